/*
 * Checks the texts for amounts, countdowns, placeholders and counted nouns, and that the terms
 * have a translation. xUnit makes a new instance of the class for each test case, so m_Game starts
 * anew for each and Dispose ends it. That keeps the language which one case sets on the host from
 * being relied on by the next.
 */
namespace Vendarine.Game.Tests;

public sealed class TextTests : IDisposable
{
    private readonly HeadlessGame m_Game = BareGame.Start();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Below a million the number ends in a space with no word after it, and negative amounts and
    /// NaN show as 0. The scale is chosen before rounding, so 999,999,999 becomes 1000 million and
    /// not 1 billion. Infinity is held to the text of 1e307.
    /// </summary>
    [Theory]
    [InlineData(0, "0 ")]
    [InlineData(-0.0, "0 ")]
    [InlineData(-5, "0 ")]
    [InlineData(double.NaN, "0 ")]
    [InlineData(12.5, "12.5 ")]
    [InlineData(999.999, "1000 ")]
    [InlineData(1234.4, "1,234 ")]
    [InlineData(999_999, "999,999 ")]
    [InlineData(1e6, "1 million")]
    [InlineData(1.5e6, "1.5 million")]
    [InlineData(1_234_567, "1.235 million")]
    [InlineData(1_234_500, "1.234 million")]
    [InlineData(999_999_999, "1000 million")]
    [InlineData(1e15, "1 quadrillion")]
    [InlineData(999.999e165, "999.999 quattuorquinquagintillion")]
    [InlineData(1e307, "10 uncentillion")]
    [InlineData(double.PositiveInfinity, "10 uncentillion")]
    public void AnAmountIsANumberAndAScaleWord(double amount, string text) => Assert.Equal(text, amount.GetFormat().ToString());

    /// <summary>
    /// Under an hour the text is minutes and seconds; from there on it is two units, so 3660
    /// seconds give 1h 1m and 90,000 give 1d 1h. Negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(61 * 60, "1h 1m")]
    [InlineData(25 * 3600, "1d 1h")]
    public void ACountdownShowsItsTwoLargestUnits(int seconds, string text) =>
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).ConvertToReadable());

    [Fact]
    public void PlaceholdersAreFilledWithoutAGap()
    {
        // The formatted 500 ends in a space of its own, so plain replacement would leave two
        // spaces before the next word.
        Assert.Equal("500 more", "{[COUNT]} more".WithCount(500.0.GetFormat()));
        Assert.Equal("500 in cash", TextExt.AmountOf(500.0, ScriptLocalization.General_Adventures.CASH_TERM));
        Assert.Equal("00:05, 00:05", "{TIME}, {[TIME]}".WithTime(TimeSpan.FromSeconds(5)));
    }

    /// <summary>
    /// Russian needs more than singular and plural: 22 takes another form than 5 or 11. The 1.001
    /// investors are shown as 1, so the noun has to agree with the number shown and not with the
    /// exact amount.
    /// </summary>
    public static TheoryData<string, string> Counts => new()
    {
        { "en", "1 bitcoin, 5 bitcoins, 1 diamond, 22 diamonds, 1 investor, 1.5 million investors, 11 express warps" },
        { "pt-BR", "1 bitcoin, 5 bitcoins, 1 diamante, 22 diamantes, 1 investidor, 1.5 mi investidores, 11 saltos expressos" },
        { "ru", "1 биткоин, 5 биткоинов, 1 алмаз, 22 алмаза, 1 инвестор, 1.5 млн инвесторов, 11 экспресс-прыжков" },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void AnAmountTakesTheFormOfItsCount_InEachLanguage(string language, string texts)
    {
        // The language has to be set before the texts are built, as AmountOf takes no language.
        Host.Current.Localization.Language = language;

        Assert.Equal(texts, string.Join(", ", [
            TextExt.AmountOf(1, ScriptLocalization.General_Adventures.BITCOINS_TERM),
            TextExt.AmountOf(5, ScriptLocalization.General_Adventures.BITCOINS_TERM),
            TextExt.AmountOf(1, ScriptLocalization.General_Shop.DIAMONDS_TERM),
            TextExt.AmountOf(22, ScriptLocalization.General_Shop.DIAMONDS_TERM),
            TextExt.AmountOf(1.001, ScriptLocalization.General_Managers.PRESTIGE_TERM),
            TextExt.AmountOf(1.5e6, ScriptLocalization.General_Managers.PRESTIGE_TERM),
            TextExt.AmountOf(11, ScriptLocalization.General_Hud.EXPRESS_TERM),
        ]));
    }

    [Fact]
    public void EveryTermOfTheCatalogueHasAText()
    {
        // The terms are static properties of the class and of its nested groups, which is why they
        // are read with a null target.
        var terms = typeof(ScriptLocalization).GetNestedTypes().Append(typeof(ScriptLocalization))
            .SelectMany(group => group.GetProperties());

        Assert.All(terms, term => Assert.NotEqual("", term.GetValue(null)));
        Assert.All(NumExtensions.ScaleTerms, term => Assert.NotEmpty(ScriptLocalization.Translate(term)));
    }
}
