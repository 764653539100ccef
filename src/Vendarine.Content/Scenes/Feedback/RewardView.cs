/*
 * Builds one popup that holds a picture for each kind of reward, and a RewardPopup that gets those
 * pictures by field along with the description and the popup's animator. The pictures start
 * inactive and share one area, so the window can switch on the one that fits. Both the accept
 * button and a button over the dimmed background serve to close it.
 */
namespace Vendarine.Content;

/// <summary>The window that shows what the player has just got. A press anywhere closes it.</summary>
public static class RewardView
{
    public static Node Build()
    {
        // Goes into the RewardBurst while still empty; AddPicture fills it afterwards, through the
        // same node.
        var pictures = new Node(Place.Fill);
        var description = new Paragraph(TextStyles.PopupTitle.In(Palette.Ink)) { WorldTheme.AccentSkin() };
        var accept = PushButton.Main(Tone.Gain, "General/Reward/Accept");
        // Has to exist before the window, which takes its animator, and before its Dim can receive
        // the button for presses outside.
        var popup = new Popup("General/Reward/Title", new RewardBurst([pictures], 220), description, accept);
        var anywhere = new Button();
        popup.Dim.Add(anywhere);

        var window = new RewardPopup
        {
            m_Description = description.Label,
            m_Anim = popup.Animator,
            m_SoftRoot = AddPicture(Icons.Cash),
            m_PrestigeRoot = AddPicture(Icons.Investors),
            m_HardRoot = AddPicture(Icons.Diamond),
            m_SpecialRoot = AddPicture(Icons.Coin),
            m_TokensRoot = AddPicture(Icons.Gold),
            m_WarpsUse_Root = AddPicture(Icons.WarpUse),
            m_Warps_1_Root = AddPicture(Icons.Warp1),
            m_Warps_7_Root = AddPicture(Icons.Warp7),
            m_Warps_14_Root = AddPicture(Icons.Warp14),
            m_WarpsExpressRoot = AddPicture(Icons.WarpExpress),
            m_SpeedUpRoot = AddPicture(Icons.SpeedUp),
            m_SpeedUp_3_Root = AddPicture(Icons.SpeedUp3),
            m_Multiplier_2_Root = AddPicture(Icons.Multiplier2),
            m_Multiplier_3_Root = AddPicture(Icons.Multiplier3),
            m_Multiplier_12_Root = AddPicture(Icons.Multiplier12),
            m_Multiplier_27_Root = AddPicture(Icons.Multiplier27),
            m_AdBoostRoot = AddPicture(Icons.AdBoost),
            m_FullScreenHideButton = anywhere,
        };
        accept.OnClick(window.Hide);
        return popup.With(window);

        // Adds the picture to the shared node and returns it for a field of the window. A new kind
        // of reward needs both: a picture without a field would stay hidden.
        Node AddPicture(Sprite sprite)
        {
            var picture = RewardBurst.Picture(sprite).Inactive();
            pictures.Add(picture);
            return picture;
        }
    }
}
