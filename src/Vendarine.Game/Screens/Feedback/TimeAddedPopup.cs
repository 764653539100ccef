namespace Quellory.UI;

/// <summary>Confirms that a booster got more time.</summary>
public sealed class TimeAddedPopup : UIPanel
{
    public override void Show()
    {
        base.Show();
        AudioManager.Instance.PlayBooster();
    }
}
