/*
 * Spoils copies of the real offers, store and shop files and checks that their readers refuse them
 * with a message that starts with the path and tells the fault. A row gives the path, a regular
 * expression, its replacement and a piece of the message. A further test holds each world's shop
 * to the full range of goods.
 */
using System.Text.RegularExpressions;

namespace Vendarine.Content.Tests;

public sealed class ShopDataTests
{
    /// <summary>
    /// The paths are constants because both the attributes and the switch patterns below require
    /// it.
    /// </summary>
    private const string Offers = "data/offers.json";
    private const string Store = "data/store.json";
    private const string Shop = "data/worlds/Vendar/shop.json";

    [Theory]
    [InlineData(Offers, @"\[.*\]", "[]", "there is no offer")]
    [InlineData(Offers, "Pack1", "Pack0", "'Pack0' is listed twice")]
    [InlineData(Offers, @"\{\s*""product"": ""Pack2"".*?\},", "", "Pack2 has no offer")]
    [InlineData(Offers, "Pack1", "Chest", "not a product that sells offers")]
    [InlineData(Offers, @"""hard"": \d+", @"""hard"": 0", "all three parts")]
    [InlineData(Offers, @"""company"": ""\S+""", @"""company"": ""nobody""", "has no company 'nobody'")]
    [InlineData(Store, "Sack", "Bag", "listed exactly once")]
    [InlineData(Store, @"\d+\.\d+", "0", "greater than 0")]
    [InlineData(Shop, "Warp7", "Warp1", "listed twice")]
    [InlineData(Shop, @"""cost"": \d+", @"""cost"": -1", "greater than 0")]
    public void AFaultyFileIsRefusedByName(string path, string sound, string faulty, string fault)
    {
        // Singleline lets a dot cross line ends, which the patterns for a whole list or offer rely
        // on. A pattern that no longer matches leaves the file sound, and the test then fails for
        // want of an exception.
        var file = new DataFile(path, Regex.Replace(ContentFiles.ReadText(path), sound, faulty, RegexOptions.Singleline));

        var error = Assert.Throws<InvalidDataException>(() => path switch
        {
            Offers => OffersFile.Read(file),
            Store => StoreCatalog.Read(file),
            _ => (object)ShopFile.Read(file),
        });

        Assert.StartsWith(path, error.Message);
        Assert.Contains(fault, error.Message);
    }

    /// <summary>
    /// The sorted rows must equal the enum's values, so a kind sold twice in a world fails just as
    /// a missing one does.
    /// </summary>
    [Fact]
    public void EveryWorldSellsEveryKindOfGoods() => Assert.All(Enum.GetValues<LocationName>().Select(ShopFile.Of), shop =>
        Assert.Equal(Enum.GetValues<ShopGoods>(), shop.Boosts.Concat(shop.Warps).Select(row => row.Sells).Order()));
}
