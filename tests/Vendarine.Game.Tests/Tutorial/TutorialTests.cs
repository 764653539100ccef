/*
 * Plays the start tutorial as a new player would, with interruptions, stray presses and double
 * clicks, and checks that it still moves on and buys the right things. Each test starts its own
 * game and disposes of it at the end. Most reach the step they need by playing those before it,
 * while others write the progress straight into the save. The checks read the running game's state
 * through ProgressManager, FirstWorld and the company catalogue.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public class TutorialTests
{
    /// <summary>
    /// Looked up at each use, so the checks after a restart don't rest on a list taken before it.
    /// </summary>
    private static IReadOnlyList<CompanyData> Companies => CompanyCatalog.Of(LocationName.Vendar);

    /// <summary>
    /// Every step is interrupted twice, once while its hint waits and once right after it is
    /// played. The first shows that a pending step comes back, the second that a finished one isn't
    /// repeated.
    /// </summary>
    [Theory]
    [InlineData("never")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void A_first_run_goes_through_all_seven_steps_and_buys_each_thing_once(string interruption)
    {
        using var game = HeadlessGame.Start().EnterWorld();
        for (int step = 0; step < TutorialPlay.StepCount; step++)
        {
            Assert.Equal(step, game.TutorialStep());
            Assert.False(ProgressManager.Instance.IsTutorialCompleteSave.Value);
            game.EarnUntilHint();
            Interrupt();
            game.PlayTutorialStep();
            Interrupt();
        }

        Assert.True(ProgressManager.Instance.IsTutorialCompleteSave.Value);
        // Exact levels, because a purchase made again after a restart would raise one of them.
        Assert.Equal([2, 1, 0], Companies.Take(3).Select(company => company.Save.LevelData.Level));
        Assert.True(Companies[0].IsAutomatic);
        Assert.Equal(UpgradeMode.MAX, game.Find<UpdgadeModeButton>().Mode);
        Assert.Null(game.Hint());
        Assert.True(game.CanTap("Shop") && game.CanTap(game.Find<TopHudCurrencyButtonHard>()));

        void Interrupt()
        {
            if (interruption != "never")
                (interruption == "kill" ? game.Kill() : game.Quit()).Restart().EnterWorld();
        }
    }

    [Fact]
    public void No_order_of_presses_strands_the_player()
    {
        using var game = HeadlessGame.Start().EnterWorld();
        // The fixed seed repeats the same presses in every run, so a failure can be reproduced.
        var random = new Random(3);
        for (int step = 0; game.TutorialStep() < TutorialPlay.StepCount; step++)
        {
            // Bounds the rounds: if the tutorial stops advancing, this fails instead of letting
            // the loop run forever.
            Assert.InRange(step, 0, TutorialPlay.StepCount);
            // The random presses stop once the last step is reached, which leaves that step to
            // PlayTutorialStep.
            for (int press = 0; press < 25 && game.TutorialStep() < TutorialPlay.StepCount - 1; press++)
                game.TapAt(new Vector2(random.Next(540), random.Next(70, 1080))).Wheel(new Vector2(270, 600), -random.Next(3)).Run(0.3);
            game.Wheel(new Vector2(270, 600), 30).Run(1).PlayTutorialStep();
        }

        Assert.True(Companies[0].IsAutomatic);
    }

    [Fact]
    public void A_quick_run_that_begins_on_the_first_hint_goes_on_running_the_company()
    {
        using var game = HeadlessGame.Start().EnterWorld();

        // The hint's button is looked up once, before the first click, so all twenty go to the
        // same node even when the hint has moved on.
        game.Tap(game.Hint()!.Button.Node, times: 20, secondsApart: 0.25).Run(1);

        // Each cycle takes a second, so nearly five seconds of clicks pay for four at least.
        Assert.InRange(FirstWorld.Soft.Count, 4 * Calculation.CalcIncomePerCycle(Companies[0], FirstWorld), double.MaxValue);
    }

    // The mode's hint picks MAX, and the bar's hint opens the managers: a second click on either control would undo that.
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void A_double_click_on_a_hint_that_switches_something_leaves_it_as_one_click_does(int step)
    {
        using var game = HeadlessGame.Start().EnterWorld();
        while (game.TutorialStep() < step)
            game.PlayTutorialStep();
        // Step 5 comes after the mode was picked in step 3, so MAX is expected in both cases, but
        // the managers' screen only in the second.
        game.EarnUntilHint().Run(0.5);

        game.Tap(game.Hint()!.Button.Node, times: 2, secondsApart: 0.1).Run(1);

        Assert.Equal(step + 1, game.TutorialStep());
        Assert.Equal(UpgradeMode.MAX, game.Find<UpdgadeModeButton>().Mode);
        Assert.Equal(step == 5, game.Find<ManagersScreen>().IsVisible);
    }

    [Fact]
    public void A_quick_run_that_begins_on_the_start_all_hint_goes_on_starting_companies()
    {
        using var game = HeadlessGame.Start().EnterWorld();
        while (game.TutorialStep() < 4)
            game.PlayTutorialStep();
        var timers = game.Find<LocationRoot>().Companies.Take(2).Select(company => company.Node.Locate<CompanyTimer>()).ToList();
        // Both companies must stand idle first, so that the button offers to start two and the
        // clicks have something to start.
        game.EarnUntilHint().RunUntil(() => !timers.Any(timer => timer.IsStarted));
        Assert.True(game.Shows("Start (2)"));

        game.Tap(game.Hint()!.Button.Node, times: 16, secondsApart: 0.1);

        Assert.All(timers, timer => Assert.True(timer.IsStarted));
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(40, true)]
    public void The_third_step_tops_the_cash_up_in_thirties_and_only_until_its_purchase(double cash, bool isToppedUp)
    {
        // The save begins at step 2, so the first two steps needn't be played and no cash is left
        // over from them.
        using var game = HeadlessGame.Start(Saves.NoticeAccepted.With(() => PlatformPrefs.SetInt("StTutor", 2))).EnterWorld();
        double price = Companies[1].StartCost;

        FirstWorld.Soft.Add(cash);

        // The gap to the price is filled with whole thirties. Were the price 60, a balance of 40
        // would lack 20, get one thirty and end at 70. The balance of 29 stays as it is and brings
        // no hint.
        Assert.Equal(isToppedUp ? cash + 30 * Math.Ceiling((price - cash) / 30) : cash, FirstWorld.Soft.Count);
        Assert.Equal(isToppedUp, game.Hint() is not null);

        // Brings the balance to the price plus 35, whatever the top-up gave. The purchase must
        // leave 35; one more thirty would show as 65.
        FirstWorld.Soft.Add(price + 35 - FirstWorld.Soft.Count);
        game.PlayTutorialStep();
        Assert.Equal(35, FirstWorld.Soft.Count, 0.01);
    }

    [Fact]
    public void Skipping_gives_back_what_the_step_had_hidden()
    {
        using var game = HeadlessGame.Start().EnterWorld();
        // Shows that the button is out of reach at first, so the later tap proves that it was
        // given back.
        Assert.False(game.CanTap("Managers"));

        ProgressManager.Instance.StartTutorialSave.Set(100);
        game.Find<StartTutorial>().Check();
        game.Tap("Managers").Run(0.5);

        Assert.True(game.Find<ManagersScreen>().IsVisible);
    }

    [Fact]
    public void The_investors_hint_retires_at_start_but_its_steps_lead_to_the_claim()
    {
        using var game = HeadlessGame.Start(Saves.AfterTutorial).EnterWorld();
        var hint = game.Find<PrestigeTutorial>();
        Assert.True(PrestigeTutorial.IsTutorComplete && !hint.Node.IsActive);

        // The hint is inactive and can't be pressed, so its steps are called directly, in their
        // order.
        hint.FirstStep();
        hint.SecondStep();

        Assert.True(hint.PrestigeTutorialSave.Value);
        Assert.True(game.Find<ClaimInvestorsPopup>().IsVisible);
    }
}
