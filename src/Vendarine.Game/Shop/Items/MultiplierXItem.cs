/*
 * Sells a profit multiplier for diamonds, or takes one from stock, and adds it to the world's
 * total. Init ties the row to the stock of its Type. A purchase and UseOne both end in OnAction,
 * which shows the reward and adds the multiplier.
 */
using static Quellory.UI.ScriptLocalization;

namespace Quellory;

/// <summary>Adds to the profit multiplier of its world.</summary>
public sealed class MultiplierXItem : StockedShopItem
{
    public MultiplierXSave.Type Type { get; init; } = MultiplierXSave.Type.x3;

    /// <summary>What a multiplier does. Its text is the scene's own.</summary>
    public Label? m_DescriptionText { get; init; }

    protected override void Init()
    {
        m_ItemName = $"{Type} Multiplier";
        BindStock(m_CommonSave.Multipliers.GetSave(Type));
    }

    protected override void UseOne()
    {
        // Taken off here and not in OnAction, which a purchase runs too.
        m_Save.Add(-1);
        OnAction();
        AdjustManager.Instance?.SendSpentBooster($"{m_ItemName}", "1");
    }

    protected override void OnAction()
    {
        var (picture, description) = Type switch
        {
            MultiplierXSave.Type.x27 => (RewardType.Multiplier27, (Func<string>)(() => General_Shop.x27)),
            MultiplierXSave.Type.x12 => (RewardType.Multiplier12, () => General_Shop.x12),
            _ => (RewardType.Multiplier3, () => General_Shop.x3),
        };
        ShowReward(picture, description);
        // The numeric value of the enum member is the amount added.
        m_LocationSave.MultiplierX.Add((int)Type);
    }
}
