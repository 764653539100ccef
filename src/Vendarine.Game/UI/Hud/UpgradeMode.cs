namespace Quellory.UI;

/// <summary>How many levels one press of a company's price button buys.</summary>
public enum UpgradeMode
{
    X1,
    X10,
    X100,

    /// <summary>Up to the company's next macro level.</summary>
    NEXT,

    /// <summary>As many as the cash affords.</summary>
    MAX,
}
