namespace Quellory.UI;

/// <summary>Shows what the player has just got. It grants nothing itself.</summary>
public sealed class RewardPopup : WindowBase
{
    public const string SHOW_TRIGGER = "Show";

    public required Label m_Description { private get; init; }
    public required Animator m_Anim { private get; init; }

    /// <summary>The pictures. A type without one does not open the window.</summary>
    public required IReadOnlyDictionary<RewardType, Node> m_Roots { private get; init; }

    public required Button m_FullScreenHideButton { private get; init; }

    public override WindowType WindowType => WindowType.RewardPopup;

    /// <summary>Raised by the next hide, which then removes every listener.</summary>
    public Signal OnHide { get; set; } = new();

    public override void Show() => Log.Error("### Overrided!!! Use Show(RewardType rewardType, string description)");

    public void Show(RewardType rewardType, string? description)
    {
        m_FullScreenHideButton.Interactable = true;
        m_Description.Node.IsActive = !string.IsNullOrEmpty(description);
        if (m_Description.Node.IsActive)
            m_Description.Text = description;
        Log.Error($"### Show {rewardType}");
        if (!m_Roots.ShowOnly(rewardType))
            return;

        base.Show();
        m_Anim.SetTrigger(SHOW_TRIGGER);
        if (rewardType != RewardType.Prestige)
            AudioManager.Instance.PlayBooster();
    }

    public override void Hide()
    {
        m_Anim.Node.Scale = Vector2.Zero;
        base.Hide();
        InterstitialAdManager.Instance.OnCloseRewardedPopUp();
        OnHide.Raise();
        OnHide.Clear();
    }

    protected override void OnStart() => m_FullScreenHideButton.Clicked.Listen(this, Hide);
}
