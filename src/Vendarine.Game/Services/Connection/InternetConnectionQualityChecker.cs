/*
 * Runs one endless routine while the component is enabled: it sends a burst of requests in
 * sequence, keeps the times of those that succeeded, grades them, and pauses before the next
 * burst. The grade goes through the quality property, which signals changes and ignores repeats.
 * Starting stops the running routine first, so a restart is simply a start, and at most one loop
 * is kept going.
 */
namespace Quellory;

/// <summary>Grades the connection with a burst of timed requests every ten seconds. It counts real time.</summary>
public sealed class InternetConnectionQualityChecker : SingletonBehaviour<InternetConnectionQualityChecker>
{
    private const int SAMPLES_COUNT = 5;
    private const float RETRY_DELAY = 0.25f;
    private const int TIMEOUT_SECONDS = 2;
    private const float TIMEOUT_BETWEEN_CHECK = 10;
    /// <summary>
    /// The latency and jitter limits are in milliseconds and are inclusive.
    /// </summary>
    private const int MAX_ACCEPTABLE_LATENCY = 400;
    private const int MAX_ACCEPTABLE_JITTER = 100;
    private const int GOOD_LATENCY_THRESHOLD = 150;
    private const int GOOD_JITTER_THRESHOLD = 50;

    private const int FailuresForLost = 3;
    private const int UntrimmedSamples = 3;
    private const string LogPrefix = "### InternetConnectionQualityChecker: ";

    /// <summary>
    /// Starts as None, so the first grade is a change and is signalled.
    /// </summary>
    private ConnectionQuality m_CurrentQuality;
    private bool m_IsChecking;
    private Routine? m_Loop;

    public Signal<ConnectionQuality> OnConnectionChanged { get; } = new();

    public ConnectionQuality CurrentQuality
    {
        get => m_CurrentQuality;
        private set
        {
            if (m_CurrentQuality == value)
                return;
            // Stored before the signal, so a listener that reads the property sees the new grade,
            // and the grade stays even if a listener throws.
            m_CurrentQuality = value;
            Log.Info($"{LogPrefix}Quality = {value}");
            OnConnectionChanged.Raise(value);
        }
    }

    private static string CHECK_URL => Host.Current.Settings.Connection.QualityUrl;

    public static float CalculateAverage(ReadOnlySpan<float> latencies)
    {
        float sum = 0;
        foreach (float latency in latencies)
            sum += latency;
        // The divisor is at least 1, so an empty list gives 0 instead of NaN.
        return sum / Math.Max(1, latencies.Length);
    }

    /// <summary>The mean step between neighbours in the list.</summary>
    public static float CalculateJitter(ReadOnlySpan<float> latencies)
    {
        float sum = 0;
        for (int i = 1; i < latencies.Length; i++)
            sum += Math.Abs(latencies[i] - latencies[i - 1]);
        // A list of n values has n - 1 steps: 100, 140, 120 gives (40 + 20) / 2 = 30. One value or
        // none gives 0.
        return sum / Math.Max(1, latencies.Length - 1);
    }

    /// <summary>The first burst begins at once.</summary>
    public void StartCheckConnection()
    {
        // Without this a second call would leave two loops running and the handle of the first one
        // lost.
        StopCheckConnection();
        m_IsChecking = true;
        m_Loop = StartRoutine(CheckConnection());
    }

    /// <summary>The last grade stays.</summary>
    public void StopCheckConnection()
    {
        m_IsChecking = false;
        m_Loop?.Stop();
        m_Loop = null;
    }

    /// <summary>Measures now, without waiting for the rest of the pause.</summary>
    public void RestartCheckingConnection() => StartCheckConnection();

    protected override void OnEnable() => StartCheckConnection();

    protected override void OnDisable() => StopCheckConnection();

    private static ConnectionQuality Grade(Span<float> latencies)
    {
        // The span holds successful answers only, so what it lacks of a full burst are the
        // failures. Three failures out of five, which leaves two answers, already grade as Lost.
        int failures = SAMPLES_COUNT - latencies.Length;
        if (failures >= FailuresForLost)
        {
            Log.Warning($"{LogPrefix}{failures}/{SAMPLES_COUNT} requests failed or no valid measurements");
            return ConnectionQuality.Lost;
        }

        // Four or five answers lose their fastest and slowest, so that one outlier does not decide
        // the grade. From 90, 300, 100, 120, 110 remain 100, 110, 120: average 110, jitter 10,
        // graded Good. Three answers are graded as they are.
        if (latencies.Length > UntrimmedSamples)
        {
            latencies.Sort();
            latencies = latencies[1..^1];
        }
        // Both limits of a grade must hold, and the first match wins: average 120 with jitter 80
        // is Acceptable, average 120 with jitter 150 is Poor.
        return (CalculateAverage(latencies), CalculateJitter(latencies)) switch
        {
            ( <= GOOD_LATENCY_THRESHOLD, <= GOOD_JITTER_THRESHOLD) => ConnectionQuality.Good,
            ( <= MAX_ACCEPTABLE_LATENCY, <= MAX_ACCEPTABLE_JITTER) => ConnectionQuality.Acceptable,
            _ => ConnectionQuality.Poor,
        };
    }

    private IEnumerator<Wait> CheckConnection()
    {
        float[] latencies = new float[SAMPLES_COUNT];
        while (m_IsChecking)
        {
            // The buffer is reused between bursts; this count marks how much of it belongs to the
            // current one.
            int answered = 0;
            for (int sample = 0; sample < SAMPLES_COUNT; sample++)
            {
                using var call = Host.Current.Probes.Send(HttpRequest.Head(CHECK_URL, TimeSpan.FromSeconds(TIMEOUT_SECONDS)));
                yield return call.Finished;
                // An error status or a missing response counts as a failure, and the next request
                // follows without the short pause.
                if (call.Response is not { IsSuccess: true } response)
                    continue;

                latencies[answered++] = (long)response.Elapsed.TotalMilliseconds;
                yield return Wait.RealSeconds(RETRY_DELAY);
            }
            // A listener that fails must not end the watch.
            Stage.Current.Guard((Checker: this, Quality: Grade(latencies.AsSpan(0, answered))),
                static graded => graded.Checker.CurrentQuality = graded.Quality);
            // The pause begins after the burst has ended, so bursts start more than ten seconds
            // apart.
            yield return Wait.RealSeconds(TIMEOUT_BETWEEN_CHECK);
        }
    }
}
