/*
 * Names the kinds of currency, numbered from 0 in this order, so inserting one renumbers those
 * after it.
 */
namespace Quellory;

public enum Currencies
{
    /// <summary>Cash.</summary>
    Soft,

    /// <summary>Investors.</summary>
    Prestige,

    /// <summary>Diamonds.</summary>
    Hard,

    /// <summary>Bitcoins.</summary>
    Special,

    /// <summary>Gold.</summary>
    Tokens,

    Warps,
}
