/*
 * Checks that world prices and gold offers which make no sense are refused on reading.
 */
namespace Vendarine.Content.Tests;

public sealed class WorldOffersTests
{
    /// <summary>
    /// The first row prices Vendar alone, so the error names another world; in the second, Vendar's
    /// currency is reported before the worlds without a price.
    /// </summary>
    [Theory]
    [InlineData("""{"Vendar": {"amount": 0, "currency": "Soft"}}""", "OwnBusiness has no price")]
    [InlineData("""{"Vendar": {"amount": 5, "currency": "Hard"}}""", "Vendar must cost Soft or Special")]
    public void AWorldThatCouldNeverBeBought_IsRefused(string json, string problem)
    {
        var error = Assert.Throws<InvalidDataException>(() => WorldPrice.ReadAll(new DataFile("prices.json", json)));
        Assert.Equal($"prices.json: {problem}.", error.Message);
    }

    [Fact]
    public void FreeGold_IsRefused() => Assert.Throws<InvalidDataException>(() =>
        GoldOffer.ReadAll(new DataFile("gold.json", """[{"gold": 1, "diamonds": 0, "bitcoins": 3}]""")));
}
