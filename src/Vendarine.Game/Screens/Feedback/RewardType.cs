/*
 * The values are written out, so entries can be reordered or inserted without changing the number
 * behind an existing name.
 */
namespace Quellory.UI;

/// <summary>Which picture the reward window shows.</summary>
public enum RewardType
{
    Soft = 0,
    Prestige = 1,
    Hard = 2,
    Special = 3,
    Tokens = 4,
    Warps1 = 5,
    Warps7 = 6,
    Warps14 = 7,
    WarpsExpress = 8,
    WarpUse = 9,
    SpeedUp1 = 10,
    SpeedUp3 = 11,
    AdBoost = 12,
    Multiplier2 = 13,
    Multiplier3 = 14,
    Multiplier12 = 15,
    Multiplier24 = 16,
    Multiplier27 = 17,
    Multiplier54 = 18,
    Multiplier135 = 19,
}
