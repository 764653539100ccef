/*
 * Turns fixed term keys into text by passing each key to the current host's localization service
 * at the moment a property is read. Both Translate overloads forward there, and the properties,
 * nested groups included, go through the one-argument overload. Nothing is kept between reads, so
 * a string that a caller stores stays in the language it was read in. Text that must follow a
 * change of language has to be read again, as LocalizedText does by running its delegate anew.
 */
namespace Quellory.UI;

/// <summary>
/// The terms that code puts on screen. Each read gives the current language's text; <see cref="TextExt"/> fills in its placeholders.
/// </summary>
public static class ScriptLocalization
{
    /// <summary>
    /// The key ends in UPGRADES_INV_VALUE, unlike the property's name, so trace a text by its key
    /// and not by the member that returns it.
    /// </summary>
    public static string UPGRADES_DE_STRENGTH => Translate("General/Upgrades/UPGRADES_INV_VALUE");
    public static string UPGRADES_ADDING => Translate("General/Upgrades/UPGRADES_ADDING");

    /// <inheritdoc cref="ILocalization.Translate(string)"/>
    public static string Translate(string term) => Host.Current.Localization.Translate(term);

    /// <inheritdoc cref="ILocalization.Translate(string, double)"/>
    public static string Translate(string term, double count) => Host.Current.Localization.Translate(term, count);

    public static class General_TIME
    {
        public static string SS => Translate("General/TIME/SS");
        public static string S => Translate("General/TIME/S");
        public static string M => Translate("General/TIME/M");
        public static string H => Translate("General/TIME/H");
        public static string D => Translate("General/TIME/D");
    }

    /// <summary>
    /// The group does not fix the path of its keys: members here also read from Ads, AdsProfit,
    /// AdsSpeed and ExpressTimeWarp. A key therefore cannot be built from class and member names;
    /// PROFIT_DESC_2, for one, asks for General/AdsProfit/Looking.
    /// </summary>
    public static class General_Hud
    {
        public static string LOADING => Translate("General/Hud/LOADING");
        public static string BOOST4_DESC => Translate("General/Hud/BOOST4_DESC");
        public static string WATCH_MORE => Translate("General/Hud/WATCH_MORE");
        public static string SPEED_MESS_0 => Translate("General/Hud/SPEED_MESS_0");
        /// <summary>
        /// The key is passed on exactly as written, mixed case included, so changing it to match
        /// the property would ask for a different term.
        /// </summary>
        public static string WAIT => Translate("General/Hud/Wait");
        public static string AD_OPEN_MESS => Translate("General/Ads/Loading");
        public static string PROFIT_TITLE => Translate("General/AdsProfit/TitleFirst");
        public static string PROFIT_DESC_2 => Translate("General/AdsProfit/Looking");
        public static string PROFIT_DESC_3 => Translate("General/AdsProfit/Boost");
        public static string BOOST4_TITLE => Translate("General/AdsProfit/TitleLast");
        public static string SPEED_MESS_1 => Translate("General/AdsSpeed/Psst!");
        public static string FREE_WARP => Translate("General/Hud/FreeWarp");
        public static string DESCRIPTION => Translate("General/ExpressTimeWarp/Description");
        /// <summary>
        /// The bare key serves code that needs a term and not its text, such as LocalizedText's
        /// public constructor, which translates the term again after each change of language. Given
        /// EXPRESS instead, it would take finished text for a key.
        /// </summary>
        public const string EXPRESS_TERM = "General/Hud/Express";

        public static string EXPRESS => Translate(EXPRESS_TERM);
    }

    public static class General_Main
    {
        public static string NEXT => Translate("General/Main/NEXT");
        public static string MAX => Translate("General/Main/MAX");
        public static string SPEED_UP => Translate("General/Main/SPEED_UP");
        public static string MAXREACHED => Translate("General/Main/MAXREACHED");
        public static string STOCK => Translate("General/Main/STOCK");
        public static string MASSIVE => Translate("General/Main/MASSIVE");
    }

    public static class General_Prestige
    {
        public static string EARN_MORE_DESC => Translate("General/Prestige/EARN_MORE_DESC");
        public static string WARN_OF_SPENDING_DIAM => Translate("General/Prestige/WARN_OF_SPENDING_DIAM");
        /// <summary>
        /// Read from the Investors category, while the rest of this group reads from Prestige.
        /// </summary>
        public static string CLAIM_GAIN => Translate("General/Investors/Gain");
        public static string NO_PRESTIGE => Translate("General/Prestige/NO_Prestige");
    }

    public static class General_Shop
    {
        /// <summary>
        /// The property below uses this same constant, so the key and the text cannot drift apart
        /// when the path is edited.
        /// </summary>
        public const string DIAMONDS_TERM = "General/Currency/Hard";

        public static string DIAMONDS => Translate(DIAMONDS_TERM);
        /// <summary>
        /// A C# identifier cannot begin with a digit, hence the underscore; the key has none, so
        /// _1day asks for General/Shop/1day.
        /// </summary>
        public static string _1day => Translate("General/Shop/1day");
        public static string _7day => Translate("General/Shop/7day");
        public static string _14day => Translate("General/Shop/14day");
        public static string _1dayDesc => Translate("General/Shop/1dayDesc");
        public static string _7dayDesc => Translate("General/Shop/7dayDesc");
        public static string _14dayDesc => Translate("General/Shop/14dayDesc");
        public static string _1dayDescOffer => Translate("General/Shop/1dayDescOffer");
        public static string _7dayDescOffer => Translate("General/Shop/7dayDescOffer");
        public static string _14dayDescOffer => Translate("General/Shop/14dayDescOffer");
        public static string x => Translate("General/Shop/x");
        public static string xDesc => Translate("General/Shop/xDesc");
        public static string x3 => Translate("General/Shop/x3");
        public static string x12 => Translate("General/Shop/x12");
        public static string x27 => Translate("General/Shop/x27");
        public static string TIME_REMAINING_X => Translate("General/MainScreenBoosters/TimerRemaining");
        public static string AD_WATCH_BOOST => Translate("General/Shop/AD_WATCH_BOOST_SHOP_TITLE");
        public static string SPEED_UP_DELUXE => Translate("General/Shop/SPEED_UP_DELUXE_SHOP_TITLE");
    }

    public static class General_Adventures
    {
        /// <summary>
        /// The last segment differs from the member's name: GOLD reads TOKENS, CASH reads SOFT and
        /// BITCOINS reads SPECIAL. The spelling of the whole path is part of the key.
        /// </summary>
        public const string GOLD_TERM = "General/Congratulitions/TOKENS";
        public const string CASH_TERM = "General/Congratulitions/SOFT";
        public const string BITCOINS_TERM = "General/Congratulitions/SPECIAL";

        public static string GOLD => Translate(GOLD_TERM);
        public static string CASH => Translate(CASH_TERM);
        public static string BITCOINS => Translate(BITCOINS_TERM);
        public static string WORLD => Translate("General/Adventures/WORLD");
        /// <summary>
        /// The suffix counts from zero and each name is a separate property, so code that holds a
        /// world's index must choose among them or build the key for Translate.
        /// </summary>
        public static string WORLD_NAME_0 => Translate("General/Adventures/WORLD_NAME_0");
        public static string WORLD_NAME_1 => Translate("General/Adventures/WORLD_NAME_1");
        public static string WORLD_NAME_2 => Translate("General/Adventures/WORLD_NAME_2");
    }

    public static class General_Managers
    {
        public const string PRESTIGE_TERM = "General/Managers/PRESTIGE";

        public static string PRESTIGE => Translate(PRESTIGE_TERM);
        public static string MANAGER_RULES => Translate("General/Managers/MANAGER_RULES");
        public static string MANAGER_CHEAPER => Translate("General/Managers/MANAGER_CHEAPER");
    }

    public static class General_Welcome_Back
    {
        public static string WATCH => Translate("General/WelcomeBack/WATCH");
        public static string WATCH_FOR_DOUBLE_EARN_X => Translate("General/WelcomeBack/Double");
    }

    public static class General_Unlocks
    {
        public static string UNLOCKS => Translate("General/Unlocks/UNLOCKS");
        public static string UNLOCK_DESC => Translate("General/Unlocks/UNLOCK_DESC");
        public static string UNLOCKS_ALL => Translate("General/Unlocks/UNLOCKS_ALL");
        public static string STATISTICS => Translate("General/Unlocks/STATISTICS");
    }

    public static class General_Upgrades
    {
        /// <summary>
        /// The two upgrade terms at the top of the outer class share this General/Upgrades path, so
        /// a change to that category touches both places.
        /// </summary>
        public static string UPGRADES_PROFIT => Translate("General/Upgrades/UPGRADES_PROFIT");
        public static string UPGRADES_SPEED => Translate("General/Upgrades/UPGRADES_SPEED");
        public static string UPGRADES_ALL => Translate("General/Upgrades/UPGRADES_ALL");
    }
}
