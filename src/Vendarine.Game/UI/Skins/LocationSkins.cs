namespace Quellory.UI;

internal static class LocationSkins
{
    /// <summary>A world's own of three values; the first for anything that is not a world.</summary>
    public static T Pick<T>(this LocationName location, T first, T second, T third) => location switch
    {
        LocationName.OwnBusiness => second,
        LocationName.ConstructionEmpire => third,
        _ => first,
    };
}
