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

    /// <summary>To lay over another save: enough of every currency to buy whatever there is, in every world.</summary>
    public static Save Fortune { get; } = Fresh.With(() =>
    {
        var common = new CommonSave();
        common.Hard.Add(100_000);
        common.Special.Add(10_000);
        common.Tokens.Add(1000);
        foreach (var world in Enum.GetValues<LocationName>().Select(name => new LocationSave(name)))
        {
            world.Soft.Add(1e90);
            world.Prestige.Add(1e30);
        }
    });

    public static Save Rich { get; } = LateGame.With(Fortune);
}
