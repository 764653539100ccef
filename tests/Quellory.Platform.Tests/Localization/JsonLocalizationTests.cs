/*
 * Checks which language the game starts in, how terms and counted terms are translated, and how a
 * chosen language is kept. Each test first sets the languages of the machine's device and then
 * reads the host's localization. The desktop test gets that list from LocaleVariables, fed with a
 * made-up set of variables. The test of a choice also starts the machine again to see what was
 * remembered.
 */
using System.Globalization;

namespace Quellory.Platform.Tests;

public sealed class JsonLocalizationTests : IDisposable
{
    private readonly TestMachine m_Machine = new();

    private ILocalization Localization => m_Machine.Run.Host.Localization;

    public void Dispose() => m_Machine.Dispose();

    /// <summary>
    /// An exact match needs no equal case (pt-br), and another region of the same language is near
    /// enough (pt-PT gives pt-BR). An unknown or empty system language ends in English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de", "Kaufen")]
    [InlineData("pt-br", "pt-BR", "Comprar")]
    [InlineData("pt-PT", "pt-BR", "Comprar")]
    [InlineData("ja-JP", "en", "Buy")]
    [InlineData("", "en", "Buy")]
    public void StartsInTheLanguageNearestTheSystemsAndFallsBackToEnglish(string system, string language, string buy)
    {
        m_Machine.Device.Languages = [system];

        Assert.Equal(language, Localization.Language);
        // "Hire" comes out in English whatever the language, and a term that does not exist gives
        // an empty text, not its own name.
        Assert.Equal([buy, "Hire", ""], new[] { "Buy", "Hire", "No such term" }.Select(term => Localization.Translate(term)));
    }

    /// <summary>
    /// A Linux desktop's order: LANGUAGE's list unless the locale is C, then LC_ALL over LC_MESSAGES over LANG; the first
    /// that the game has wins.
    /// </summary>
    [Theory]
    [InlineData("LANG=en_US.UTF-8 LANGUAGE=ru", "ru")]
    [InlineData("LANG=en_US.UTF-8 LC_ALL=ru_RU.UTF-8", "ru")]
    [InlineData("LANG=en_US.UTF-8 LC_MESSAGES=ru_RU.UTF-8", "ru")]
    [InlineData("LANG=ru_RU.UTF-8 LC_MESSAGES=de_AT.UTF-8@euro LC_ALL=", "de")]
    [InlineData("LANG=sv_SE.UTF-8 LANGUAGE=sv:ru", "ru")]
    [InlineData("LANG=sv_SE.UTF-8 LANGUAGE=sv::pt_PT:ru", "pt-BR")]
    [InlineData("LANG=sv_SE.UTF-8 LANGUAGE=sv", "en")]
    [InlineData("LANG=ru_RU.UTF-8 LANGUAGE=sv", "ru")]
    [InlineData("LANG=pt_PT.UTF-8", "pt-BR")]
    [InlineData("LANG=en_US.UTF-8 LANGUAGE=pt", "pt-BR")]
    [InlineData("LANG=sv_SE.UTF-8", "en")]
    [InlineData("LANG=C LANGUAGE=ru", "en")]
    [InlineData("LANG=ru_RU.UTF-8 LC_ALL=C.UTF-8 LANGUAGE=ru", "en")]
    [InlineData("LANG=POSIX", "en")]
    [InlineData("LANGUAGE=ru", "en")]
    [InlineData("", "en")]
    public void StartsInTheFirstLanguageOfTheDesktopsOrderThatItHas(string variables, string language)
    {
        // "LC_ALL=" splits into a name and an empty text, so that variable is set but empty. A
        // variable that is not listed gives null in the lookup below. The fourth row needs the
        // empty one to be passed over in favour of LC_MESSAGES.
        var set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        m_Machine.Device.Languages = LocaleVariables.Languages(set.GetValueOrDefault);

        Assert.Equal(language, Localization.Language);
    }

    /// <summary>
    /// Each part of the second argument is an expected word and the counts that call for it. In
    /// Russian 21 goes with 1, but 11 goes with 5, and 1.5 goes with 2. The German row expects
    /// English words, so the fallback holds for counted terms too.
    /// </summary>
    [Theory]
    [InlineData("en", "coin: 1 | coins: 0 2 1.5 21")]
    [InlineData("pt-BR", "moeda: 0 1 1.5 | moedas: 2 21 100")]
    [InlineData("ru", "монета: 1 21 101 | монеты: 2 4 22 1.5 | монет: 0 5 11 12 14 25 111")]
    [InlineData("de", "coin: 1 | coins: 0 2 21")]
    public void ACountedTermTakesTheFormOfItsCountInTheLanguage(string language, string forms)
    {
        m_Machine.Device.Languages = [language];

        foreach (string[] form in forms.Split(" | ").Select(form => form.Split(": ")))
        {
            foreach (string count in form[1].Split(' '))
            {
                string translated = Localization.Translate("Coins", double.Parse(count, CultureInfo.InvariantCulture));
                // The count is compared along with the word only so that a failure shows which
                // count went wrong.
                Assert.Equal((count, form[0]), (count, translated));
            }
        }
        // Without a count the term takes the form it has for 2.5, and a count makes no difference
        // to "Buy".
        Assert.Equal(Localization.Translate("Coins", 2.5), Localization.Translate("Coins"));
        Assert.Equal(Localization.Translate("Buy"), Localization.Translate("Buy", 1));
    }

    [Fact]
    public void AChoiceIsAnnouncedAndRememberedUntilItIsWithdrawn()
    {
        m_Machine.Device.Languages = ["de-DE"];
        List<string> announced = [];
        // The listener translates while it is being told, so the new language must already be in
        // force when the announcement is made.
        Localization.LanguageChanged.ListenForever(() => announced.Add(Localization.Translate("Buy")));

        Localization.Language = "pt-BR";
        Localization.Language = "pt-BR";
        // Setting the language that is already set announces nothing, hence one entry for two
        // assignments.
        Assert.Equal(["Comprar"], announced);
        Assert.Equal("pt-BR", m_Machine.Start().Host.Localization.Language);

        // An empty text withdraws the choice, and the device's de-DE decides again, now and after
        // the next start.
        Localization.Language = "";
        Assert.Equal("de", Localization.Language);
        Assert.Equal("de", m_Machine.Start().Host.Localization.Language);
    }
}
