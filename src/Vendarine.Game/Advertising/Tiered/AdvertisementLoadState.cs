/*
 * Names the load states AdvertisementPair keeps for each price tier.
 */
namespace Quellory.Advertising;

public enum AdvertisementLoadState
{
    Ready,
    Load,
    None,
}
