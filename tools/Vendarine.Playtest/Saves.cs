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

    /// <summary>
    /// A returning player with every world open. In each, all companies are automated, most in per-second mode and the last few
    /// in timed cycles; both boosts run for a day, a special offer is on, and the lists of upgrades are still full.
    /// </summary>
    public static Save LateGame { get; } = AfterTutorial.With(LateGameWriter.Write);
}
