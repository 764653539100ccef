namespace Quellory.UI;

/// <summary>
/// Shows what the player has just got. It grants nothing itself. A reward that comes while another is shown waits for it
/// to be closed, so that one never takes the place of another unseen.
/// </summary>
public sealed class RewardPopup : WindowBase
{
    public const string SHOW_TRIGGER = "Show";

    private readonly Queue<(RewardType Type, Func<string>? Description)> m_Waiting = [];

    public required Label m_Description { private get; init; }
    public required Animator m_Anim { private get; init; }
    public required Node m_SoftRoot { private get; init; }
    public required Node m_PrestigeRoot { private get; init; }
    public required Node m_HardRoot { private get; init; }
    public required Node m_SpecialRoot { private get; init; }
    public required Node m_TokensRoot { private get; init; }
    public required Node m_WarpsUse_Root { private get; init; }
    public required Node m_Warps_1_Root { private get; init; }
    public required Node m_Warps_7_Root { private get; init; }
    public required Node m_Warps_14_Root { private get; init; }
    public required Node m_WarpsExpressRoot { private get; init; }
    public required Node m_SpeedUpRoot { private get; init; }
    public required Node m_SpeedUp_3_Root { private get; init; }
    public required Node m_Multiplier_2_Root { private get; init; }
    public required Node m_Multiplier_3_Root { private get; init; }
    public required Node m_Multiplier_12_Root { private get; init; }
    public required Node m_Multiplier_27_Root { private get; init; }
    public required Node m_AdBoostRoot { private get; init; }
    public required Button m_FullScreenHideButton { private get; init; }

    public override WindowType WindowType => WindowType.RewardPopup;

    /// <summary>Raised when the window closes with no reward waiting, which then removes every listener.</summary>
    public Signal OnHide { get; set; } = new();

    public override void Show() => Log.Error("### Overrided!!! Use Show(RewardType rewardType, string description)");

    /// <summary>
    /// A type that has no picture does not open the window; one that comes while the window is open waits its turn. The
    /// description is put together again after a change of language; an empty one is hidden.
    /// </summary>
    public void Show(RewardType rewardType, Func<string>? description)
    {
        if (IsVisible && RootOf(rewardType) is not null)
            m_Waiting.Enqueue((rewardType, description));
        else
            ShowNow(rewardType, description);
    }

    /// <summary>Shows the next reward that waits; the last closes the window.</summary>
    public override void Hide()
    {
        m_Anim.Node.Scale = Vector2.Zero;
        base.Hide();
        if (m_Waiting.TryDequeue(out var next))
        {
            ShowNow(next.Type, next.Description);
            return;
        }
        InterstitialAdManager.Instance.OnCloseRewardedPopUp();
        OnHide.Raise();
        OnHide.Clear();
    }

    protected override void OnStart() => m_FullScreenHideButton.Clicked.Listen(this, Hide);

    private void ShowNow(RewardType rewardType, Func<string>? description)
    {
        m_FullScreenHideButton.Interactable = true;
        m_Description.Node.IsActive = !string.IsNullOrEmpty(description?.Invoke());
        if (m_Description.Node.IsActive)
            m_Description.ShowLocalized(description!);
        Log.Error($"### Show {rewardType}");
        if (!PictureRoots.ShowOnly(rewardType, RootOf))
            return;

        base.Show();
        m_Anim.SetTrigger(SHOW_TRIGGER);
        if (rewardType != RewardType.Prestige)
            AudioManager.Instance.PlayBooster();
    }

    private Node? RootOf(RewardType rewardType) => rewardType switch
    {
        RewardType.Soft => m_SoftRoot,
        RewardType.Prestige => m_PrestigeRoot,
        RewardType.Hard => m_HardRoot,
        RewardType.Special => m_SpecialRoot,
        RewardType.Tokens => m_TokensRoot,
        RewardType.WarpUse => m_WarpsUse_Root,
        RewardType.Warps1 => m_Warps_1_Root,
        RewardType.Warps7 => m_Warps_7_Root,
        RewardType.Warps14 => m_Warps_14_Root,
        RewardType.WarpsExpress => m_WarpsExpressRoot,
        RewardType.SpeedUp1 => m_SpeedUpRoot,
        RewardType.SpeedUp3 => m_SpeedUp_3_Root,
        RewardType.Multiplier2 => m_Multiplier_2_Root,
        RewardType.Multiplier3 => m_Multiplier_3_Root,
        RewardType.Multiplier12 => m_Multiplier_12_Root,
        RewardType.Multiplier27 => m_Multiplier_27_Root,
        RewardType.AdBoost => m_AdBoostRoot,
        _ => null,
    };
}
