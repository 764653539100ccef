namespace Quellory;

/// <summary>Sets up how frames are shown and, in a development build only, counts them.</summary>
public sealed class ShowFPSMobile : Component
{
    /// <summary>The line that was shown last.</summary>
    public string fps { get; private set; } = "";

    /// <summary>A release needs none.</summary>
    public Label? m_Text { private get; init; }

    private static Wait waitForFrequency => Wait.RealSeconds(0.5);

    protected override void OnCreate()
    {
        Stage.Current.Viewport.WaitsForVerticalSync = false;
        Stage.Current.Viewport.KeepsScreenAwake = true;
        if (SettingsHolder.IsDebugMode)
            StartRoutine(CountFrames());
        else
            Node.IsActive = false;
    }

    private IEnumerator<Wait> CountFrames()
    {
        while (true)
        {
            var (frames, time) = (GameTime.FrameCount, GameTime.Real);
            yield return waitForFrequency;
            fps = $"FPS: {Math.Round((GameTime.FrameCount - frames) / (GameTime.Real - time), MidpointRounding.ToEven)}";
            m_Text?.Text = fps;
        }
    }
}
