/*
 * Plays the two exchanges of the worlds screen in a headless game: cash for bitcoins, and gold for
 * diamonds or bitcoins. A test sets balances directly through the wallets, walks there by tapping
 * the visible words, and then compares balances, texts and the padlock. The private helpers reach
 * buttons and the padlock that carry a picture and no text, by looking up the sprite inside the
 * exchange tab.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class ExchangeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so no case sees balances or purchases left
    /// by another.
    /// </summary>
    private readonly HeadlessGame m_Game = HeadlessGame.StartInWorld();

    private static GoldOffer Offer => GoldOffer.All[0];

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The price grows 991-fold with each bitcoin, from 1e33. A batch of two costs 9.91e35, the
    /// second one's price, not the sum of both.
    /// </summary>
    [Fact]
    public void ABatchOfBitcoins_CostsWhatItsLastOneDoes()
    {
        m_Game.Tap("Worlds").Tap("Bitcoins").Run(0.5);
        Step(Icons.Minus);
        Assert.True(m_Game.Shows("1 decillion"));
        Step(Icons.Plus);
        Assert.True(m_Game.Shows("991 decillion"));
        World.Soft.Add(9e35);
        // 9e35 is below 9.91e35, so the batch is still locked.
        Assert.Equal((false, true), (m_Game.CanTap("Exchange"), ShowsPadlock()));

        World.Soft.Add(1e35);
        Assert.False(ShowsPadlock());
        m_Game.Tap("Exchange");

        Assert.Equal((2, 2), (Common.Special.Value, World.SpecialBought.Value));
        // 1e36 less 9.91e35 leaves 9e33. The tolerance absorbs the rounding of doubles this large.
        Assert.Equal(9e33, World.Soft.Count, tolerance: 1e25);
        // The price now shown is the third bitcoin's: 1e33 * 991 * 991 = 9.82081e38.
        Assert.True(m_Game.Shows("2 bitcoins") && m_Game.Shows("982.081 undecillion"));
    }

    /// <summary>
    /// With 91 bought, the 92nd costs about 4e305, but the 93rd would pass the largest double
    /// (about 1.8e308) and become infinite. Plus therefore must not widen the batch, and one
    /// bitcoin is sold.
    /// </summary>
    [Fact]
    public void TheExchange_StopsShortOfTheCap()
    {
        World.SpecialBought.Set(91);
        World.Soft.Add(NumExtensions.MAX_VALUE);
        m_Game.Tap("Worlds").Tap("Bitcoins").Run(0.5);
        Step(Icons.Plus);
        m_Game.Tap("Exchange").Find<RewardPopup>().Hide();
        World.Soft.Add(NumExtensions.MAX_VALUE);

        Assert.Equal(1, Common.Special.Value);
        Assert.True(m_Game.Shows("Infinity") && ShowsPadlock());
        Assert.False(m_Game.CanTap("Exchange"));
    }

    /// <summary>
    /// One diamond short leads to the diamond shop. The exact price raises a question, and only Yes
    /// moves the balances.
    /// </summary>
    [Fact]
    public void GoldForDiamonds_NeedsTheDiamondsAndAYes()
    {
        Common.Hard.Add(Offer.Diamonds - 1);
        m_Game.Tap("Worlds").Tap("Gold").Tap($"{Offer.Diamonds}");
        Assert.True(m_Game.Find<BuyHardPopup>().IsVisible);
        m_Game.Tap("Not now");

        Common.Hard.Add(1);
        m_Game.Tap(m_Game.Find<GoldTicketsExchange>()).Tap("No");
        Assert.Equal((Offer.Diamonds, 0), (Common.Hard.Count, Common.Tokens.Value));

        m_Game.Tap(m_Game.Find<GoldTicketsExchange>()).Tap("Yes");
        Assert.Equal((0, Offer.Gold), (Common.Hard.Count, Common.Tokens.Value));
        Assert.True(m_Game.Shows($"{Offer.Gold} gold"));
    }

    [Fact]
    public void GoldForBitcoins_NeedsOnlyTheBitcoins()
    {
        // The offer's second button is the one priced in bitcoins. Paying with it asks no
        // question.
        var price = m_Game.Find<GoldTicketsExchange>().Node.FindAll<Button>()[1];
        Common.Special.Set(Offer.Bitcoins - 1);
        Assert.True(m_Game.Tap("Worlds").Tap("Gold").Tap(price).Shows("Not enough bitcoins"));
        m_Game.Find<NoCurrencyPopup>().Hide();

        Common.Special.Add(1);
        m_Game.Tap(price);
        Assert.Equal((0, Offer.Gold), (Common.Special.Value, Common.Tokens.Value));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void BitcoinsAreSoldOnlyWhileSomeLadderIsBelowItsTop(int laddersAtTop, bool isSold)
    {
        TopEveryLadder(worlds: laddersAtTop);
        World.Soft.Add(NumExtensions.MAX_VALUE);

        m_Game.Tap("Worlds").Tap("Bitcoins").Run(0.5);

        Assert.Equal((isSold, !isSold), (m_Game.CanTap("Exchange"), ShowsPadlock()));
        // Raising the click directly skips the check that the button can be tapped, so the handler
        // itself has to refuse the sale.
        m_Game.Find<ExchangeTab>().Node.FindAll<Label>().Single(label => label.Text == "Exchange").Node.FindAbove<Button>()!
            .Clicked.Raise();
        Assert.Equal(isSold ? 1 : 0, Common.Special.Value);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void GoldIsSoldOnlyWhileSomeCompanyLacksAMegatoken(int worldsWithAllMegatokens, bool isSold)
    {
        Common.Hard.Add(Offer.Diamonds);
        Common.Special.Set(Offer.Bitcoins);
        // The buttons are collected beforehand, because the same ones must react when the tokens
        // change later.
        var prices = m_Game.Find<GoldTicketsExchange>().Node.FindAll<Button>();
        m_Game.Tap("Worlds").Tap("Gold").Run(0.5);

        // The last ladders open while the offers are on screen.
        foreach (var world in Enum.GetValues<LocationName>().Take(worldsWithAllMegatokens))
            ProgressManager.Instance.GetLocationSave(world).Token.SetAllUsed();

        Assert.All(prices, price => Assert.Equal(isSold, m_Game.CanTap(price)));
        if (isSold)
            return;
        // The clicks bypass the disabled state. Neither price may be taken, and the diamond one
        // may not even ask.
        prices.ForEach(price => price.Clicked.Raise());
        Assert.Equal((Offer.Diamonds, Offer.Bitcoins, 0), (Common.Hard.Count, Common.Special.Value, Common.Tokens.Value));
        Assert.False(m_Game.Find<ApproveSpentHardPopUp>().IsVisible);
    }

    private void Step(Sprite glyph) => m_Game.Tap(Picture(glyph));

    private bool ShowsPadlock() => Picture(Icons.Lock) is { Enabled: true, Node.IsShown: true };

    /// <summary>
    /// Inactive nodes are included because the padlock must be found while hidden too. Single fails
    /// if a sprite is absent or used twice in the tab.
    /// </summary>
    private Image Picture(Sprite sprite) =>
        m_Game.Find<ExchangeTab>().Node.FindAll<Image>(includeInactive: true).Single(image => image.Sprite == sprite);
}
