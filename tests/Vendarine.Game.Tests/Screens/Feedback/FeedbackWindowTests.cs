/*
 * Exercises the windows that give feedback: the reward popup, the shortage window, the spending
 * question, the wait screen and the toast. The tests call Show on the window objects directly,
 * without the game events that would lead there, and then advance time. What follows is read from
 * visible texts, window visibility and the list of played sounds.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class FeedbackWindowTests : IDisposable
{
    private readonly HeadlessGame m_Game = HeadlessGame.StartInWorld();

    /// <summary>
    /// Counts since the game started, so a test needs either a fresh game or a difference.
    /// </summary>
    private int Fanfares => m_Game.PlayedSounds.Count(name => name == Sounds.Booster.Name);

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EachRewardShowsAPictureOfItsOwn_AndOneWithoutAPictureOpensNothing()
    {
        var window = m_Game.Find<RewardPopup>();
        RewardType[] pictureless = [RewardType.Multiplier24, RewardType.Multiplier54, RewardType.Multiplier135];
        // Images present before any reward is shown belong to the frame. Taking them away later
        // leaves the reward's own picture.
        var decoration = PicturesOf(window);
        HashSet<Sprite?> seen = [];

        foreach (var type in Enum.GetValues<RewardType>())
        {
            int before = Fanfares;
            window.Show(type, () => "a prize");

            bool hasPicture = !pictureless.Contains(type);
            Assert.Equal(hasPicture, window.IsVisible);
            // The prestige reward has a picture but plays no fanfare.
            Assert.Equal(hasPicture && type != RewardType.Prestige ? 1 : 0, Fanfares - before);
            // Single demands exactly one image beyond the decoration, and Add returns false when
            // an earlier reward used the same sprite.
            if (hasPicture)
                Assert.True(seen.Add(Assert.Single(PicturesOf(window).Except(decoration)).Sprite), $"{type} repeats a picture");
            window.Hide();
        }

        static List<Image> PicturesOf(RewardPopup window) =>
            window.Node.Subtree().OfType<RewardBurst>().Single().FindAll<Image>();
    }

    [Fact]
    public void APressAnywhereClosesTheReward_AndItsListenersServeOneHideOnly()
    {
        var window = m_Game.Find<RewardPopup>();
        int hides = 0;
        // Despite its name, this listener is dropped after the first hide: two rounds of showing
        // and closing count one.
        window.OnHide.ListenForever(() => hides++);

        for (int i = 0; i < 2; i++)
        {
            window.Show(RewardType.Hard, () => "a prize");
            Assert.True(m_Game.Run(1).Shows("a prize"));
            Assert.False(m_Game.TapAt(new Vector2(10, 10)).Shows("a prize"));
        }

        Assert.Equal(1, hides);
    }

    [Fact]
    public void RewardsThatComeTogether_AreShownOneAfterAnother_EachWithItsFanfare()
    {
        var window = m_Game.Find<RewardPopup>();
        int hides = 0;
        window.Show(RewardType.Hard, () => "first prize");
        // Attached while the first reward is up and the second not yet requested. It must fire
        // only when the window finally closes, so the count is still 0 during the second prize.
        window.OnHide.ListenForever(() => hides++);
        window.Show(RewardType.Special, () => "second prize");

        List<string> seen = [];
        // Each press on the button either brings the next waiting reward or closes the window,
        // which ends the loop.
        for (; window.IsVisible; m_Game.Tap("Great!"))
        {
            m_Game.Run(0.5);
            seen.Add($"{(m_Game.Shows("first prize") ? "first" : m_Game.Shows("second prize") ? "second" : "?")} {hides}");
        }

        Assert.Equal(["first 0", "second 0"], seen);
        Assert.Equal((1, 2), (hides, Fanfares));
    }

    [Fact]
    public void TheShortageWindowNamesOnlyTheCurrencyThatIsShort()
    {
        var window = m_Game.Find<NoCurrencyPopup>();
        var currencies = Enum.GetValues<Currencies>();
        // A value outside the enum has no text, so the window must stay closed.
        window.Show((Currencies)99);
        Assert.False(window.IsVisible);

        foreach (var currency in currencies)
        {
            window.Show(currency);
            m_Game.Run(0.5);
            Assert.Equal([currency], currencies.Where(named => m_Game.Shows(ScriptLocalization.Translate($"General/NoCurrency/{named}"))));
        }
    }

    [Fact]
    public void LeavingTheWorldDropsAnOpenQuestionUnanswered()
    {
        var window = m_Game.Find<ApproveSpentHardPopUp>();
        // The callback fails the test if it is called at all, so leaving must not count as a No
        // either.
        window.Show(25, _ => Assert.Fail("Nobody has answered."));
        Assert.True(m_Game.Run(1).Shows("25"));

        SceneLoader.Instance.LoadScene(LocationName.OwnBusiness);
        m_Game.RunUntil(() => ProgressManager.Instance.CurrentLocation == LocationName.OwnBusiness);

        Assert.False(window.IsVisible);
    }

    [Fact]
    public void TheWaitScreenRunsOneSetOfDots_HoweverOftenItIsShown()
    {
        var window = m_Game.Find<WaitScreen>();
        string[] Texts() => [.. window.Node.FindAll<Label>().Select(label => label.PlainText)];
        window.Show();
        window.ShowAdWait();
        m_Game.Run(0.75);
        Assert.Contains("..", Texts());

        // After Hide the dots must stand still. An animation left over from either of the two
        // calls would go on changing the text during the next 0.6 seconds.
        window.Hide();
        m_Game.Run(0.6);

        Assert.Contains("..", Texts());
    }

    [Fact]
    public void ASecondToastGetsItsOwnFullTime()
    {
        var toast = m_Game.Find<MacroBustersPopup>();
        toast.Show(() => "first", Icons.Cash);
        m_Game.Run(1.5);

        toast.Show(() => "second", Icons.Cash);

        // This is 3 seconds after the first toast and 1.5 after the second. Two seconds later the
        // second must be gone, so its time runs from its own Show.
        Assert.True(m_Game.Run(1.5).Shows("second"));
        Assert.False(m_Game.Run(2).Shows("second"));
    }
}
