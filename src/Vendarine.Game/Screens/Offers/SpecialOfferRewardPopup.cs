/*
 * Presents the contents of a purchased offer in three parts. Show with the data fills in all three
 * at once, but opens only the diamonds and hides the warp and the multiplier, whose roots are
 * shown later from elsewhere. The effect nodes are chosen by position, so the order of both arrays
 * matters.
 */
namespace Quellory.UI;

/// <summary>Shows what a bought offer held. It opens on the diamonds; the scene brings in the other two parts after them.</summary>
public sealed class SpecialOfferRewardPopup : WindowBase
{
    public const string SHOW_TRIGGER = "Show";

    public required UIPanelAnimated m_Hard_Root { private get; init; }
    public required Animator m_HardAnim { private get; init; }
    public required Label m_HardDescription { private get; init; }
    public required UIPanelAnimated m_Warp_Root { private get; init; }
    public required Image m_WarpIco { private get; init; }
    public required Label m_WarpDescription { private get; init; }

    /// <summary>For a short warp, a 7-day one and a 14-day one.</summary>
    public required Node[] m_WarpEffects { private get; init; }

    public required UIPanelAnimated m_Multiplier_Root { private get; init; }
    public required Image m_MultiplierIco { private get; init; }
    public required Label m_XText { private get; init; }
    public required Label m_MultDescription { private get; init; }

    /// <summary>For any multiplier, and for x12.</summary>
    public required Node[] m_MultipliersEffects { private get; init; }

    public override WindowType WindowType => WindowType.SpecialOfferRewardPopup;

    /// <summary>
    /// Without an offer there is nothing to fill in, so this only logs an error and does not open
    /// the window.
    /// </summary>
    public override void Show() => Log.Error("### Overrided!!! Use Show(SpecialOfferData data)");

    public void Show(SpecialOfferData data)
    {
        // The result is a position in m_WarpEffects: 2 for 14 days, 1 for 7 days and 0 for any
        // other type.
        int warpEffect = data.TimeWarpType switch { TimeWarpSave.Type.warp14d => 2, TimeWarpSave.Type.warp7d => 1, _ => 0 };
        ActivateOnly(m_WarpEffects, warpEffect);
        ActivateOnly(m_MultipliersEffects, data.MultiplierXType == MultiplierXSave.Type.x12 ? 1 : 0);
        m_WarpIco.Sprite = data.TimeWarpIcon;
        m_MultiplierIco.Sprite = data.MultiplierIcon;
        m_HardDescription.ShowLocalized(() => TextExt.AmountOf(data.Hard, ScriptLocalization.General_Shop.DIAMONDS_TERM));
        m_WarpDescription.Text = $"{data.TotalWarpDays()} Days Time Warp";
        m_XText.Text = $"x{data.TotalMultiplier()}";
        m_MultDescription.Text = $"{data.TotalMultiplier()}x Multiplier";

        m_Hard_Root.Show();
        m_HardAnim.SetTrigger(SHOW_TRIGGER);
        // Both go at once, without a closing animation, so parts left from an earlier opening do
        // not show beside the diamonds.
        m_Warp_Root.HideImmediate();
        m_Multiplier_Root.HideImmediate();
        base.Show();
        AudioManager.Instance.PlayBooster();
    }

    /// <summary>
    /// Turns on the node at the index and turns off the others: of three nodes, index 2 gives off,
    /// off, on. An index past the end turns them all off instead of throwing.
    /// </summary>
    private static void ActivateOnly(Node[] effects, int index)
    {
        for (int i = 0; i < effects.Length; i++)
            effects[i].IsActive = i == index;
    }
}
