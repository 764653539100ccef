/*
 * Keeps the fixed list of house ads and hands them out in turn through Next. An ad stores only its
 * company's id and a colour; picture and texts are looked up by that id at each read.
 */
namespace Vendarine.Content;

/// <summary>An advertisement for one of the game's own companies.</summary>
public sealed record HouseAd(string Company, Color Backdrop)
{
    /// <summary>
    /// The mask keeps the start between 0 and 65535. A negative seed would otherwise give Next a
    /// negative remainder and an index outside the list.
    /// </summary>
    private static readonly RunLocal<int> s_Turn = new(() => Host.Current.Device.RandomSeed & 0xFFFF);

    /// <summary>
    /// Zip stops at the shorter sequence, so a company without a poster colour of its own drops
    /// out.
    /// </summary>
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        .. new[] { "tea-house", "ferry", "puppet-theatre", "clockmaker", "food-truck", "airship-dock", "robot-works" }
            .Zip(Palette.Posters, (company, ground) => new HouseAd(company, ground)),
    ];

    public Sprite Picture => Art.Get($"companies/{Company}");
    public string Name => ScriptLocalization.Translate(CompanyCatalog.NameTerm(Company));
    public string SloganTerm => $"General/HouseAds/{Company}/Slogan";
    public string ReviewTerm => $"General/HouseAds/{Company}/Review";
    public string Slogan => ScriptLocalization.Translate(SloganTerm);
    public string Review => ScriptLocalization.Translate(ReviewTerm);

    /// <summary>The ads take turns, starting with another one in each run.</summary>
    public static HouseAd Next() => All[s_Turn.Value++ % All.Count];
}
