namespace Vendarine.Playtest.Stress;

/// <summary>
/// Moves the device's clock by a year. The game must play on, pay only time that has passed, and keep its timers going.
/// </summary>
public static class ClockTrial
{
    private static readonly TimeSpan s_Year = TimeSpan.FromDays(365);
    private static readonly TimeSpan s_Absence = TimeSpan.FromHours(3);

    private enum Moment { InPlay, WhileMinimised, WhileClosed, AfterAKill, AcrossAReboot }

    public static void Run(Findings findings) =>
        findings.Try(
            from moment in Enum.GetValues<Moment>()
            from years in new[] { 1, -1 }
            from isPutRight in new[] { false, true }
            select new Case(moment, years, isPutRight),
            each =>
            {
                Play(each);
                findings.Count("moved clocks played");
            });

    private static void Play(Case each)
    {
        using var game = HeadlessGame.StartInWorld(Takings.SteadyIncome.With(OwnManualCompany));
        CompanyData Manual() => CompanyCatalog.Of(LocationName.Vendar)[1];
        game.Tap(game.MainScreen()!.Rows[1].StartButton);
        ProgressManager.Instance.Save.FreeGift.Use();
        var (owned, takings) = (Holdings.Read(), new Takings());

        Move(game, each.Moment, each.Years * s_Year);
        if (each.IsPutRight) Move(game, each.Moment, -each.Years * s_Year);
        game.RunUntil(() => !Manual().Save.IsStarted.Value, description: "the manual cycle ends");
        Holdings.RequireKept(owned);

        // Across a reboot nothing tells a clock that was moved forwards from a machine that was switched off.
        if (each.Moment != Moment.AcrossAReboot) takings.RequirePaid(TimeSpan.FromSeconds(15));

        takings = new Takings();
        game.Quit().PassTime(s_Absence).Restart().GetBack();
        takings.RequirePaid(s_Absence);
        Findings.Require(!FreeGiftController.Instance.IsUsed, "No new gift has come.");
        game.RequirePlayable();
    }

    private static void OwnManualCompany()
    {
        var companies = CompanyCatalog.Of(LocationName.Vendar);
        companies[1].Save.LevelData.AddLevel(1);
        companies[1].Save.IsBought.Set(true);

        // Beside this, the one manual cycle counts for nothing.
        companies[0].Save.UpgradeProfit.Set(1e6);
    }

    private static void Move(HeadlessGame game, Moment moment, TimeSpan shift)
    {
        _ = moment switch
        {
            Moment.InPlay => game,
            Moment.WhileMinimised => game.Pause(),
            Moment.AfterAKill => game.Kill(),
            _ => game.Quit(),
        };
        game.Device.UtcNow += shift;
        if (moment == Moment.AcrossAReboot) game.Device.Reboot();
        (game.IsRunning ? game.Resume() : game.Restart()).Run(1).GetBack();
    }

    private sealed record Case(Moment Moment, int Years, bool IsPutRight);
}
