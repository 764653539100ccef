namespace Quellory.Platform;

/// <summary>Install attribution and marketing analytics. What it fails to deliver is not reported back.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);

    /// <summary>What may be passed on to advertising partners. Called before <see cref="Start"/>, it holds from the start.</summary>
    void ShareWithPartners(IReadOnlyList<PartnerOption> options);

    void TrackAdRevenue(AdRevenue revenue);

    void TrackEvent(AttributionEvent attributionEvent);

    void GetVersion(Action<string> onAnswer);

    /// <summary>Where this install came from. There may never be an answer.</summary>
    void GetAttribution(Action<string> onAnswer);
}
