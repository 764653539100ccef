namespace Quellory.UI;

/// <summary>A panel that grants something for a watched ad.</summary>
public abstract class RewardedPanel : UIPanel
{
    public required GetRewardedButton m_RwBttn { private get; init; }

    /// <summary>Every ad button hears every completed ad, so the reward is linked to this one only while the panel is visible.</summary>
    protected void BindRewardedButton()
    {
        OnVisibleChanged.Listen(this, isVisible => m_RwBttn.LinkCallbacks(null, isVisible ? OnAdWatched : null, null));
        m_RwBttn.Init();
    }

    protected abstract void OnAdWatched(string networkName);

    /// <summary>Offers the ad, or leaves it out while it could pay nothing.</summary>
    protected void ShowRewardedButton(bool isShown) => m_RwBttn.Node.IsActive = isShown;
}
