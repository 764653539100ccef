/*
 * Covers the two ways to turn waiting investors into held ones: the shop's claim, which costs
 * diamonds and keeps the world, and the claim panel, which resets the world unless diamonds are
 * paid. After the claim is chosen, a prompt offers an ad for 30% more, and answering it completes
 * the claim. Attract brings the waiting number to a wanted value, and Answer takes either way
 * through the prompt.
 */
namespace Vendarine.Game.Tests;

public sealed class InvestorsClaimTests
{
    private const int Diamonds = 100;
    private const string Claim = "Claim investors";
    private const string SkipAd = "Claim without the ad";

    /// <summary>
    /// The threshold is 50 before the prestige tutorial is done and 1 after it. The rows stay 0.1
    /// to either side, so that rounding in Attract cannot decide a case.
    /// </summary>
    [Theory]
    [InlineData(false, 49.9, false)]
    [InlineData(false, 50.1, true)]
    [InlineData(true, 0.9, false)]
    [InlineData(true, 1.1, true)]
    public void TheClaimOpensAtItsThreshold(bool isTutorialDone, double waiting, bool isOpen)
    {
        using var game = StartWithDiamonds();
        ProgressManager.Instance.PrestigeTutorialSave.Set(isTutorialDone);
        Attract(game, waiting);

        game.Tap("Shop").Run(0.5);

        Assert.Equal(isOpen, game.CanTap(Claim));
        Assert.Equal(!isOpen, game.Shows("Keep earning"));
    }

    /// <summary>
    /// Each investor is worth 2%, so 1,000 show as 2,000% and 1,300 as 2,600%.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, "+2,000%")]
    [InlineData(true, 1300, "+2,600%")]
    public void AClaimCostsItsDiamondsKeepsTheWorldAndIsCelebrated(bool watchesAd, double investors, string bonus)
    {
        using var game = StartWithDiamonds();
        Attract(game, 1000);
        // Read after Attract, which itself adds cash; the later comparison shows that the claim
        // took none of it.
        double cash = World.Soft.Count;
        game.Tap("Shop").Tap(Claim).Tap("Yes");
        Assert.True(game.Shows("300 more investors"));

        Answer(game, watchesAd).Run(1);
        Assert.True(game.Shows("New investors are on board!"));
        game.Tap("Great!").Tap("Great!");

        // Compared to six decimals because Attract gets its number through a square and a root.
        Assert.Equal(investors, World.Prestige.Count, 6);
        Assert.Equal((Diamonds - game.Find<InvestorsClaimItem>().Cost, cash), (Common.Hard.Count, World.Soft.Count));
        Assert.True(game.Shows(bonus));
        Assert.False(game.CanTap(Claim));
    }

    [Fact]
    public void AClaimThatIsCalledOffOrCannotBePaidChangesNothing()
    {
        using var game = StartWithDiamonds();
        Attract(game, 1000);
        var prompt = game.Find<EarnMorePopup>();
        // Two ways out are tried in turn: No to the question, then Yes followed by an ad that is
        // closed early.
        game.Tap("Shop").Tap(Claim).Tap("No").Tap(Claim).Tap("Yes").Tap("Watch an ad").CloseAdEarly().Run(1);
        Assert.True(prompt.IsVisible);

        game.Tap(prompt.Node.FindAll<Button>()[^1]);
        Assert.False(prompt.IsVisible);
        // Shown again with a callback that claims nothing. Skipping the ad must run this callback
        // and not the claim of the prompt closed before it.
        prompt.Show(() => "");
        game.Tap(SkipAd);
        Assert.Equal((Diamonds, 0), (Common.Hard.Count, World.Prestige.Count));

        game.Tap(Claim).Tap("Yes");
        // The diamonds go after the Yes but before the answer to the prompt, so payment has to be
        // checked again at that point.
        SetDiamonds(0);
        game.Tap(SkipAd).Tap("Not now").Tap(Claim);
        Assert.True(game.ShowsWindow<BuyHardPopup>());
        Assert.Equal(0, World.Prestige.Count);
    }

    [Theory]
    [InlineData(false, false, 1000)]
    [InlineData(false, true, 1300)]
    [InlineData(true, false, 1000)]
    [InlineData(true, true, 1300)]
    public void TheClaimPanelResetsTheWorldUnlessItIsPaid(bool pays, bool watchesAd, double investors)
    {
        using var game = StartWithDiamonds();
        World.Soft.Add(500);
        var screen = game.Find<InvestorsScreen>();
        var panel = game.Find<ClaimInvestorsPopup>();
        panel.Init(World);
        // The claim is set by hand, which is why the results below can be exact. The 500 cash
        // serves to show whether the world was reset.
        screen.Claim = 1000;
        screen.Show();
        Assert.True(World.Prestige.IsUserCheckedPrestigeInSession);

        game.Tap(Claim);
        // The discard turns the conditional expression into a statement; what counts is the tap.
        _ = pays ? game.Tap(panel.m_ClaimForHardBttn).Tap("Yes") : game.Tap(panel.m_ClaimBttn);
        Answer(game, watchesAd).Run(1);

        // A paid claim counts as a reset too, although it leaves the cash alone.
        Assert.Equal((investors, 1), (World.Prestige.Count, World.TotalResets.Value));
        Assert.Equal(pays ? (500, Diamonds - panel.m_NeedHard) : (0, Diamonds), (World.Soft.Count, Common.Hard.Count));
        Assert.Equal(watchesAd, game.AttributionEvents().Any(sent => sent.Contains("x1.3 investors")));
        Assert.True(ProgressManager.Instance.PrestigeTutorialSave.Value);
        Assert.False(World.Prestige.IsUserCheckedPrestigeInSession);
    }

    private static HeadlessGame StartWithDiamonds()
    {
        var game = HeadlessGame.StartInWorld();
        SetDiamonds(Diamonds);
        return game;
    }

    // Investors grow with the square root of the cash earned.
    private static void Attract(HeadlessGame game, double investors)
    {
        // With one unit earned, CalculatePrestige gives the investors per root of cash, k, so n
        // investors need (n / k)² in total, less the one already added. If k were 0.1, 50
        // investors would take 500² = 250,000, hence 249,999 more. This holds only for a world
        // that had earned nothing before.
        World.Soft.Add(1);
        World.Soft.Add(Math.Pow(investors / game.Find<LocationRoot>().CalculatePrestige(), 2) - 1);
    }

    /// <summary>
    /// Call this once the claim has been confirmed and the prompt is due; both ways complete the
    /// claim.
    /// </summary>
    private static HeadlessGame Answer(HeadlessGame game, bool watchesAd) =>
        watchesAd ? game.Run(0.5).Tap("Watch an ad").WatchAd() : game.Tap(SkipAd);
}
