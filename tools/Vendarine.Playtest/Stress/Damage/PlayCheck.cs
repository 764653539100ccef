namespace Vendarine.Playtest.Stress;

/// <summary>What "the game plays" means to the trials.</summary>
internal static class PlayCheck
{
    /// <summary>Opens every screen of the bar, has a cycle paid, and comes back from an absence.</summary>
    public static HeadlessGame RequirePlayable(this HeadlessGame game)
    {
        game.Open(bar => bar.Managers);
        var bar = game.Bar();
        foreach (var button in new[] { bar.Upgrades, bar.Unlocks, bar.Worlds, bar.Shop }) game.Open(_ => button);

        // Paid into a fortune, a cycle would be lost in the rounding.
        var cash = ProgressManager.Instance.GetCurrentLocationSave().Soft;
        double fortune = cash.Count;
        cash.Spent(fortune);
        game.GetBack().Draw().Tap(game.MainScreen()!.Rows[0].StartButton)
            .RunUntil(() => cash.Count > 0, description: "a cycle is paid");
        cash.Add(fortune);

        game.PassTime(TimeSpan.FromHours(3)).GetBack();
        Holdings.Read();
        return game;
    }
}
