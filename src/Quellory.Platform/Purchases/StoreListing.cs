using System.Globalization;

namespace Quellory.Platform;

/// <summary>A product as the local store lists it. Its name is the product's identifier.</summary>
public sealed class StoreListing : Asset
{
    public const string Folder = "StoreListings";

    public required string TitleTerm { get; init; }

    public required Sprite Picture { get; init; }

    public required decimal Dollars { get; init; }

    public string PriceText => string.Create(CultureInfo.InvariantCulture, $"${Dollars:0.00}");
}
