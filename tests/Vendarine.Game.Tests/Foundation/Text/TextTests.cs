namespace Vendarine.Game.Tests;

public sealed class TextTests : IDisposable
{
    private readonly HeadlessGame m_Game = BareGame.Start();

    public void Dispose() => m_Game.Dispose();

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
        Assert.Equal("500 more", "{[COUNT]} more".WithCount(500.0.GetFormat()));
        Assert.Equal("500 cash", TextExt.AmountOf(500.0.GetFormat(), "cash"));
        Assert.Equal("00:05, 00:05", "{TIME}, {[TIME]}".WithTime(TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void EveryTermOfTheCatalogueHasAText()
    {
        var terms = typeof(ScriptLocalization).GetNestedTypes().Append(typeof(ScriptLocalization))
            .SelectMany(group => group.GetProperties());

        Assert.All(terms, term => Assert.NotEqual("", term.GetValue(null)));
        Assert.All(NumExtensions.ScaleTerms, term => Assert.NotEmpty(ScriptLocalization.Translate(term)));
    }
}
