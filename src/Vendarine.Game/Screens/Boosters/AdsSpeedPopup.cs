/*
 * Lengthens the speed boost for a watched ad: OnAdWatched reports the ad, adds the time to the
 * save and has the base class confirm it. That confirmation rewrites the texts, which depend on
 * whether the boost is running.
 */
namespace Quellory.UI;

/// <summary>Adds four hours to the world's speed boost, for an ad.</summary>
public sealed class AdsSpeedPopup : AdsBoosterPopup
{
    public required Label m_WatchBttnTxt { private get; init; }
    public required Label m_Description1Txt { private get; init; }
    public required Label m_Description2Txt { private get; init; }

    public int AdsCount => m_Save.AllCount;

    private AdsSpeedSave m_Save => m_LocationSave.AdsSpeed;

    protected override void UpdateTexts()
    {
        bool isRunning = m_Save.IsRunning;
        // The time left is shown only for a running boost, though its text is set either way.
        m_Description1Txt.Node.IsActive = isRunning;
        m_Description1Txt.ShowLocalized(() => TimeLeftOf(m_Save));
        m_Description2Txt.ShowLocalized(() => isRunning ? ExtensionOffer : ScriptLocalization.General_Hud.SPEED_MESS_1.WithCount("x2"));
        m_WatchBttnTxt.ShowLocalized(() => WatchCaption(isRunning));
    }

    protected override void OnAdWatched(string networkName)
    {
        AdjustManager.Instance.SendRewardedX2Speed(networkName);
        OnRwPress();
    }

    private void OnRwPress()
    {
        m_Save.Add();
        ConfirmTimeAdded();
    }
}
