/*
 * Reads the special offers and their trigger, and builds the controller that runs them. Read is
 * where the rules are enforced; Load applies it to the shipped file, and CreateController then
 * passes the offers on in file order.
 */
namespace Vendarine.Content;

/// <summary>offers.json: the special offers in the order of their rotation, and what starts it.</summary>
public sealed record OffersFile(TriggerEntry Trigger, SpecialOfferData[] Offers)
{
    public const string Path = "data/offers.json";

    public static OffersFile Load() => Read(DataFile.Open(Path));

    public static OffersFile Read(DataFile file)
    {
        var read = file.Read<OffersFile>();
        var (trigger, offers) = read;
        file.Check(offers.Length > 0, "there is no offer");
        // No product may repeat, each must be an offer pack, and the loop over the packs below
        // finds any without an offer, so offers and packs match one to one.
        file.CheckUnique(offers.Select(offer => offer.Product.ToString()));
        foreach (var offer in offers)
            Check(file, offer);
        foreach (var pack in Enum.GetValues<PurchasingManager.Products>().Where(PurchasingManager.IsOfferPack))
            file.Check(offers.Any(offer => offer.Product == pack), $"{pack} has no offer, so it could be paid for and never granted");
        // Checked while the file is at hand to be named in the error, since CreateController
        // resolves the trigger without it.
        file.Check(CompanyCatalog.Exists(trigger.World, trigger.Company), $"{trigger.World} has no company '{trigger.Company}'");
        return read;
    }

    public SpecialOffersController CreateController() => new()
    {
        m_Offers = Offers,
        CompanyTrigger = Trigger.Resolve(),
    };

    private static void Check(DataFile file, SpecialOfferData offer)
    {
        file.Check(PurchasingManager.IsOfferPack(offer.Product), $"{offer.Product} is not a product that sells offers");
        file.Check(Enum.IsDefined(offer.TimeWarpType) && Enum.IsDefined(offer.MultiplierXType),
            $"{offer.Product} holds something unknown");
        // The bounds are exclusive: an offer can be neither undiscounted nor free, and no part may
        // be empty.
        file.Check(offer is { Discount: > 0 and < 100, Hard: > 0, TimeWarpCount: > 0, MultiplierXCount: > 0 },
            $"{offer.Product} must hold all three parts, at a discount between 0 and 100");
        file.Check(offer is { HardIcon: not null, TimeWarpIcon: not null, MultiplierIcon: not null },
            $"{offer.Product} lacks a picture");
    }
}
