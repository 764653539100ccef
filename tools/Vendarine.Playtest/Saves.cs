namespace Vendarine.Playtest;

/// <summary>The states that tests and tools start from.</summary>
public static class Saves
{
    /// <summary>Nothing stored: a first launch.</summary>
    public static Save Fresh { get; } = new();

    /// <summary>A player who has accepted the consent notice, and nothing more.</summary>
    public static Save NoticeAccepted { get; } = Fresh.With(() => PlatformPrefs.SetBool(PreloaderScreen.GDPR_KEY, true));

    /// <summary>A player who has accepted the notice and finished the tutorial, and owns nothing yet.</summary>
    public static Save AfterTutorial { get; } = NoticeAccepted.With(() => PlatformPrefs.SetBool("CompleteTutorial", true));
}
