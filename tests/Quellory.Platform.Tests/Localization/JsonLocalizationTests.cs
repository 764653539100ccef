using System.Globalization;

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
        Assert.Equal([buy, "Hire", ""], new[] { "Buy", "Hire", "No such term" }.Select(term => Localization.Translate(term)));
    }

    [Theory]
    [InlineData("en", "coin: 1 | coins: 0 2 1.5 21")]
    [InlineData("pt-BR", "moeda: 0 1 1.5 | moedas: 2 21 100")]
    [InlineData("ru", "монета: 1 21 101 | монеты: 2 4 22 1.5 | монет: 0 5 11 12 14 25 111")]
    [InlineData("de", "coin: 1 | coins: 0 2 21")]
    public void ACountedTermTakesTheFormOfItsCountInTheLanguage(string language, string forms)
    {
        m_Machine.Device.Language = language;

        foreach (string[] form in forms.Split(" | ").Select(form => form.Split(": ")))
        {
            foreach (string count in form[1].Split(' '))
            {
                string translated = Localization.Translate("Coins", double.Parse(count, CultureInfo.InvariantCulture));
                Assert.Equal((count, form[0]), (count, translated));
            }
        }
        Assert.Equal(Localization.Translate("Coins", 2.5), Localization.Translate("Coins"));
        Assert.Equal(Localization.Translate("Buy"), Localization.Translate("Buy", 1));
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
