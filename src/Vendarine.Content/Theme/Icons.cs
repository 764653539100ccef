/*
 * Gives each picture in the icons folder a typed name, so that views need not spell out paths.
 * Each property asks Art for its sprite on every read and keeps nothing itself. Of builds on these
 * properties to find the picture of a currency.
 */
namespace Vendarine.Content;

/// <summary>The pictures of art/icons. The white ones are glyphs, meant to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// The path is the property's name in lower case with hyphens, and a number is a part of its
    /// own: SpeedUp3 reads "icons/speed-up-3". The compiler doesn't check these strings, so a
    /// renamed picture needs its path changed here.
    /// </summary>
    public static Sprite AdBoost => Art.Get("icons/ad-boost");
    public static Sprite AllCompanies => Art.Get("icons/all-companies");
    public static Sprite Bell => Art.Get("icons/bell");
    public static Sprite Bolt => Art.Get("icons/bolt");
    public static Sprite Cart => Art.Get("icons/cart");
    public static Sprite Cash => Art.Get("icons/cash");
    public static Sprite Check => Art.Get("icons/check");
    public static Sprite ChevronDown => Art.Get("icons/chevron-down");
    public static Sprite Clock => Art.Get("icons/clock");
    public static Sprite Close => Art.Get("icons/close");
    public static Sprite Coin => Art.Get("icons/coin");
    public static Sprite Deal => Art.Get("icons/deal");
    public static Sprite Diamond => Art.Get("icons/diamond");
    public static Sprite DiamondsChest => Art.Get("icons/diamonds-chest");
    public static Sprite DiamondsHandful => Art.Get("icons/diamonds-handful");
    public static Sprite DiamondsPile => Art.Get("icons/diamonds-pile");
    public static Sprite Gear => Art.Get("icons/gear");
    public static Sprite Gift => Art.Get("icons/gift");
    public static Sprite Globe => Art.Get("icons/globe");
    public static Sprite Gold => Art.Get("icons/gold");
    /// <summary>
    /// Serves both the heading of the investors page and, through Of, the Prestige currency, so new
    /// art shows in both.
    /// </summary>
    public static Sprite Investors => Art.Get("icons/investors");
    public static Sprite Language => Art.Get("icons/language");
    public static Sprite Levels => Art.Get("icons/levels");
    public static Sprite Lock => Art.Get("icons/lock");
    public static Sprite Mail => Art.Get("icons/mail");
    public static Sprite Manager => Art.Get("icons/manager");
    public static Sprite Megatoken => Art.Get("icons/megatoken");
    public static Sprite Minus => Art.Get("icons/minus");
    /// <summary>
    /// The names are sorted as text, not by number, so 12 stands before 2 and 27 before 3.
    /// </summary>
    public static Sprite Multiplier12 => Art.Get("icons/multiplier-12");
    public static Sprite Multiplier2 => Art.Get("icons/multiplier-2");
    public static Sprite Multiplier27 => Art.Get("icons/multiplier-27");
    public static Sprite Multiplier3 => Art.Get("icons/multiplier-3");
    public static Sprite Music => Art.Get("icons/music");
    public static Sprite NoConnection => Art.Get("icons/no-connection");
    public static Sprite Play => Art.Get("icons/play");
    public static Sprite Plus => Art.Get("icons/plus");
    /// <summary>
    /// Spotlight turns this picture by 180 degrees when its control is low, so the art has to work
    /// upside down as well.
    /// </summary>
    public static Sprite Pointer => Art.Get("icons/pointer");
    public static Sprite Rays => Art.Get("icons/rays");
    public static Sprite Reset => Art.Get("icons/reset");
    public static Sprite Shield => Art.Get("icons/shield");
    public static Sprite Shop => Art.Get("icons/shop");
    public static Sprite Sound => Art.Get("icons/sound");
    public static Sprite Sparkle => Art.Get("icons/sparkle");
    /// <summary>
    /// Used for the shop's speed-up row and for the gauge above the boosts; the deluxe row takes
    /// SpeedUp3.
    /// </summary>
    public static Sprite SpeedUp => Art.Get("icons/speed-up");
    public static Sprite SpeedUp3 => Art.Get("icons/speed-up-3");
    public static Sprite Spinner => Art.Get("icons/spinner");
    public static Sprite Star => Art.Get("icons/star");
    public static Sprite Statistics => Art.Get("icons/statistics");
    public static Sprite Trophy => Art.Get("icons/trophy");
    public static Sprite Upgrade => Art.Get("icons/upgrade");
    /// <summary>
    /// Stands for the Warps currency in Of. The numbered warps are the pictures of the shop rows,
    /// and WarpUse heads their page.
    /// </summary>
    public static Sprite Warp => Art.Get("icons/warp");
    public static Sprite Warp1 => Art.Get("icons/warp-1");
    public static Sprite Warp14 => Art.Get("icons/warp-14");
    public static Sprite Warp7 => Art.Get("icons/warp-7");
    public static Sprite WarpExpress => Art.Get("icons/warp-express");
    public static Sprite WarpUse => Art.Get("icons/warp-use");
    public static Sprite Wrench => Art.Get("icons/wrench");

    /// <summary>
    /// Names of currencies and pictures differ: Hard gives the diamond, Special the coin and Tokens
    /// the gold. A currency without an arm throws, so a new one needs its picture chosen here.
    /// </summary>
    public static Sprite Of(Currencies currency) => currency switch
    {
        Currencies.Soft => Cash,
        Currencies.Hard => Diamond,
        Currencies.Prestige => Investors,
        Currencies.Special => Coin,
        Currencies.Tokens => Gold,
        Currencies.Warps => Warp,
        _ => throw new ArgumentOutOfRangeException(nameof(currency)),
    };
}
