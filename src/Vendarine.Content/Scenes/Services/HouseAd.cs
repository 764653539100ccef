namespace Vendarine.Content;

/// <summary>An advertisement for one of the game's own companies.</summary>
public sealed record HouseAd(string Company, Color Backdrop)
{
    private static readonly RunLocal<int> s_Turn = new(() => Host.Current.Device.RandomSeed & 0xFFFF);

    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("tea-house", Color.Hex(0x8FDCCB)),
        new("ferry", Color.Hex(0x9CD2F7)),
        new("puppet-theatre", Color.Hex(0xFFB8C6)),
        new("clockmaker", Color.Hex(0xC9B8FA)),
        new("food-truck", Color.Hex(0xFFD27A)),
        new("airship-dock", Color.Hex(0xA9E2F0)),
        new("robot-works", Color.Hex(0xBFE39A)),
    ];

    public Sprite Picture => Art.Get($"companies/{Company}");
    public string Name => ScriptLocalization.Translate($"General/Companies/{Company}");
    public string Slogan => ScriptLocalization.Translate($"General/HouseAds/{Company}/Slogan");
    public string Review => ScriptLocalization.Translate($"General/HouseAds/{Company}/Review");

    /// <summary>The ads take turns, starting with another one in each run.</summary>
    public static HouseAd Next() => All[s_Turn.Value++ % All.Count];
}
