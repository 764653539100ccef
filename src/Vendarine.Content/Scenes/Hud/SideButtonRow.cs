/*
 * Lines up the booster buttons in the order profit, speed, warp, gift, deal. A factory method for
 * each makes a SideButton and attaches its game component, handing over the pills that component
 * needs; the warp component also gets the popup of the express warps.
 */
namespace Vendarine.Content;

/// <summary>The round buttons above the companies. Those that are shown close ranks in the middle.</summary>
public sealed class SideButtonRow : Node
{
    public SideButtonRow(BoosterPopups popups) : base(Place.Top(196, 84)) =>
        Add([new RowLayout { Spacing = 16, Alignment = 0.5f }, Profit(), Speed(), Warp(popups.ExpressWarps.Panel), Gift(), Deal()]);

    private static Node Profit()
    {
        // No term here: the pill's label goes to the booster as m_NameText, whereas Speed passes a
        // fixed term.
        var button = new SideButton(Icons.Cash);
        return button.With(
            new AdsProfitBooster { m_TimerBg = button.AddPill(Tone.Gain.Edge), m_Frame = button.Pill, m_NameText = button.Pill.Label });
    }

    private static Node Speed()
    {
        var button = new SideButton(Icons.Bolt, "General/MainScreenBoosters/Speed");
        return button.With(new AdsSpeedBooster { m_TimerBg = button.AddPill(Tone.Gain.Edge), m_Frame = button.Pill });
    }

    private static Node Warp(ExpressTimeWarpPopup shop)
    {
        var button = new SideButton(Icons.Warp, "General/MainScreenBoosters/Warp");
        // The negative offsets let the count overhang the face's top right corner.
        var stock = new Pill(Place.TopRight(-12, -3, 36, 24), TextStyles.Note, color: Tone.Mode.Face);
        button.Face.Add(stock);
        return button.With(new TimeWarpSideBttn { m_Count = stock.Label, m_ExpressTimeWarpPopup = shop });
    }

    private static Node Gift()
    {
        var button = new SideButton(Icons.Gift, "General/MainScreenBoosters/Gift", beckons: true);
        return button.With(new FreeGiftBooster { m_TimerBg = button.AddPill() });
    }

    private static Node Deal()
    {
        var button = new SideButton(Icons.Deal, beckons: true);
        return button.With(new DealSideButton { m_TimerBg = button.Pill });
    }
}
