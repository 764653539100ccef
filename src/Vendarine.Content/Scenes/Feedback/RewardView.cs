namespace Vendarine.Content;

/// <summary>The window that shows what the player has just got. A press anywhere closes it.</summary>
public static class RewardView
{
    private static readonly Dictionary<RewardType, Sprite> s_Pictures = new()
    {
        [RewardType.Soft] = Icons.Cash,
        [RewardType.Prestige] = Icons.Investors,
        [RewardType.Hard] = Icons.Diamond,
        [RewardType.Special] = Icons.Coin,
        [RewardType.Tokens] = Icons.Gold,
        [RewardType.WarpUse] = Icons.WarpUse,
        [RewardType.Warps1] = Icons.Warp1,
        [RewardType.Warps7] = Icons.Warp7,
        [RewardType.Warps14] = Icons.Warp14,
        [RewardType.WarpsExpress] = Icons.WarpExpress,
        [RewardType.SpeedUp1] = Icons.SpeedUp,
        [RewardType.SpeedUp3] = Icons.SpeedUp3,
        [RewardType.Multiplier2] = Icons.Multiplier2,
        [RewardType.Multiplier3] = Icons.Multiplier3,
        [RewardType.Multiplier12] = Icons.Multiplier12,
        [RewardType.Multiplier27] = Icons.Multiplier27,
        [RewardType.AdBoost] = Icons.AdBoost,
    };

    public static Node Build()
    {
        var roots = s_Pictures.ToDictionary(picture => picture.Key, picture => RewardBurst.Picture(picture.Value).Inactive());
        var description = new Paragraph(TextStyles.PopupTitle.In(Palette.Ink)) { WorldTheme.AccentSkin() };
        var accept = new PushButton(Popup.MainButton.Inset(60, 0), Tone.Gain, "General/Reward/Accept");
        var popup = new Popup("General/Reward/Title", new RewardBurst(roots.Values, 220), description, accept);
        var anywhere = new Button();
        popup.Dim.Add(anywhere);

        var window = new RewardPopup
        {
            m_Description = description.Label,
            m_Anim = popup.Animator,
            m_Roots = roots,
            m_FullScreenHideButton = anywhere,
        };
        accept.OnClick(window.Hide);
        return popup.With(window);
    }
}
