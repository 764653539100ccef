/*
 * Shows banners or rectangles from a single slot, which records the unit, its position and its
 * flags. Create fills the slot and starts a load; the other calls change the slot through Change,
 * which ignores any unit not in it. Every change and every Loaded signal ends in Refresh, which
 * makes the view match the slot.
 */
namespace Quellory.Platform;

/// <summary>A format has one place on screen, so a newly created unit takes the place of the one before.</summary>
internal sealed class HouseInlineAds : HouseAdFormat, IInlineAds
{
    private const string AdaptiveKey = "adaptive_banner";

    private Slot? m_Slot;

    public HouseInlineAds(HouseAdService service, AdFormat format) : base(service, format) => Loaded.ListenForever(_ => Refresh());

    private IInlineAdView? View => Format == AdFormat.Banner ? Service.Views.Banner : Service.Views.Rectangle;

    public void Create(string unitId, AdPosition position)
    {
        m_Slot = new Slot(unitId, position);
        // Emptied before Refresh, so the previous ad is hidden at once and the new one waits for
        // its own load.
        Empty(unitId);
        Refresh();
        Load(unitId);
    }

    public void SetExtraParameter(string unitId, string key, string value)
    {
        if (key == AdaptiveKey)
            Change(unitId, slot => slot with { IsAdaptive = value == "true" });
    }

    public void Move(string unitId, AdPosition position) => Change(unitId, slot => slot with { Position = position });

    public void Show(string unitId) => Change(unitId, slot => slot with { IsHidden = false });

    public void Hide(string unitId) => Change(unitId, slot => slot with { IsHidden = true });

    public void Destroy(string unitId)
    {
        // Runs even when the unit is not in the slot. A load still under way can make it ready
        // again, but without a slot nothing appears.
        Empty(unitId);
        Change(unitId, _ => null);
    }

    private void Change(string unitId, Func<Slot, Slot?> change)
    {
        if (m_Slot?.UnitId != unitId)
            return;
        m_Slot = change(m_Slot);
        Refresh();
    }

    private void Refresh()
    {
        // An empty slot, a hidden ad and a unit without a loaded ad all hide the view.
        if (m_Slot is not { IsHidden: false } slot || !IsReady(slot.UnitId))
        {
            View?.Hide();
            return;
        }

        var ad = InfoOf(slot.UnitId);
        View?.Show(slot.Position, slot.IsAdaptive, () => Clicked.Raise(ad));
        if (slot.IsPaid)
            return;
        // Marked before the answer, so refreshes in between do not pay twice. Moving, hiding or
        // reloading keeps the mark; only Create starts a slot that pays again.
        m_Slot = slot with { IsPaid = true };
        Service.Responder.Answer(() => RevenuePaid.Raise(ad));
    }

    private sealed record Slot(
        string UnitId, AdPosition Position, bool IsAdaptive = false, bool IsHidden = false, bool IsPaid = false);
}
