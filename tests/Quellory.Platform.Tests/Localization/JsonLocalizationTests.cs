namespace Quellory.Platform.Tests;

public sealed class JsonLocalizationTests : IDisposable
{
    private readonly TestMachine m_Machine = new();

    private ILocalization Localization => m_Machine.Run.Host.Localization;

    public void Dispose() => m_Machine.Dispose();

    [Theory]
    [InlineData("de-AT", "de", "Kaufen")]
    [InlineData("pt-br", "pt-BR", "Comprar")]
    [InlineData("pt-PT", "pt-BR", "Comprar")]
    [InlineData("ja-JP", "en", "Buy")]
    [InlineData("", "en", "Buy")]
    public void StartsInTheLanguageNearestTheSystemsAndFallsBackToEnglish(string system, string language, string buy)
    {
        m_Machine.Device.Language = system;

        Assert.Equal(language, Localization.Language);
        Assert.Equal([buy, "Hire", ""], new[] { "Buy", "Hire", "No such term" }.Select(Localization.Translate));
    }

    [Fact]
    public void AChoiceIsAnnouncedAndRememberedUntilItIsWithdrawn()
    {
        m_Machine.Device.Language = "de-DE";
        List<string> announced = [];
        Localization.LanguageChanged.ListenForever(() => announced.Add(Localization.Translate("Buy")));

        Localization.Language = "pt-BR";
        Localization.Language = "pt-BR";
        Assert.Equal(["Comprar"], announced);
        Assert.Equal("pt-BR", m_Machine.Start().Host.Localization.Language);

        Localization.Language = "";
        Assert.Equal("de", Localization.Language);
        Assert.Equal("de", m_Machine.Start().Host.Localization.Language);
    }
}
