/*
 * Splits a phrase at its commas and turns each trimmed part into one bonus, so one part that fits
 * no pattern refuses the whole phrase.
 */
using System.Globalization;

namespace Vendarine.Content;

/// <summary>Reads bonuses separated by commas: "speed x2, 5 diamonds".</summary>
internal sealed class MacroRewardConverter()
    : PhraseConverter<MacroReward>("a list of bonuses such as \"profit x3\", \"speed x2\", \"5 diamonds\" and \"2 bitcoins\"")
{
    /// <summary>
    /// Empty parts are kept, so a trailing comma is refused rather than ignored.
    /// </summary>
    protected override MacroReward Parse(string phrase) =>
        new([.. phrase.Split(',', StringSplitOptions.TrimEntries).Select(ParseBonus)]);

    // Factors are whole numbers, since that is how the game shows them.
    private static MacroBonusData ParseBonus(string name) => name.Split(' ') switch
    {
        ["profit", ['x', .. var factor]] => new MacroBonusXProfit { Name = name, XProfit = Positive(factor) },
        ["speed", ['x', .. var factor]] => new MacroBonusXTime { Name = name, TimeX = Positive(factor) },
        [var count, "diamonds"] => new MacroBonusAddGold { Name = name, Hard = Positive(count) },
        [var count, "bitcoins"] => new MacroBonusAddSpecial { Name = name, Special = Positive(count) },
        _ => throw new FormatException(),
    };

    /// <summary>
    /// Refuses zero and negative numbers as it does plain text. A number too big for an int throws
    /// OverflowException, which the base class reports too.
    /// </summary>
    private static int Positive(string text) =>
        int.Parse(text, CultureInfo.InvariantCulture) is > 0 and var number ? number : throw new FormatException();
}
