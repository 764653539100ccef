namespace Vendarine.Content;

/// <summary>
/// Reads content on other threads before the game asks for it. All of it would also be read on first use, in the middle of a
/// frame; the first file of each kind costs most, since its reader has yet to be compiled.
/// </summary>
public static class Preloading
{
    private static readonly LocationName[] s_Worlds = Enum.GetValues<LocationName>();

    /// <summary>What the title needs. Start it first of all, so that it is read while the window opens.</summary>
    public static Task ForTitle() => Task.WhenAll(
        Task.Run(() => Preload(TitleShow.Pictures)),
        Task.Run(() => Array.ForEach(s_Worlds, world => WorldEconomy.Of(world))),
        Task.Run(() => DataFile.Open(OffersFile.Path).Read<OffersFile>()),
        Task.Run(Fonts.Preload));

    /// <summary>What the worlds need. The start-up leaves time for it.</summary>
    public static Task ForWorlds() => Task.WhenAll(
        Task.Run(ReadWorldData),
        Task.Run(() => Preload(Art.Paths.Select(Art.Get).Concat(Portraits.Ids.Select(Portraits.Of)))));

    private static void ReadWorldData()
    {
        foreach (var world in s_Worlds)
            _ = (WorldPurchases.Of(world), WorldPrice.Of(world), ShopFile.Of(world));
        _ = (GoldOffer.All, BoosterPrices.Loaded);
    }

    private static void Preload(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            sprite.Preload();
    }
}
