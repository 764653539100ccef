namespace Quellory.Advertising;

/// <summary>The price tier of an ad unit.</summary>
public enum CPMType
{
    simple,
    highCPM,
}
