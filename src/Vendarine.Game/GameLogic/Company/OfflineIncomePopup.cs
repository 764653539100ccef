namespace Quellory.UI;

/// <summary>The welcome back. An absence is credited at once; after a long one the panel offers to pay it again for an ad.</summary>
public sealed class OfflineIncomePopup : RewardedPanel
{
    public const int MIN_OFFLINE_SECONDS = 120;

    private double m_Income;
    private LocationSave m_Save = null!;
    private DateTime m_StartShowTime;
    private RewardPopup m_RewardPopup = null!;

    public required Label m_IncomeTxt { private get; init; }
    public required Label m_DoubleIncomeTxt { private get; init; }
    public required Button m_SkipBttn { private get; init; }

    /// <summary>Captions whose texts are the scene's own.</summary>
    public Label? m_OfflineTxt { get; init; }

    /// <inheritdoc cref="m_OfflineTxt"/>
    public Label? m_WorldTxt { get; init; }

    public TimeSpan ShowTime => IsVisible ? SharedServices.TimeNow - m_StartShowTime : TimeSpan.Zero;

    public bool IsAdvertisementShowed => ApplovinAdManager.Instance.AdInProcess;

    public void Init(LocationSave save)
    {
        m_Save = save;
        m_RewardPopup = UiController.Instance.GetWindow<RewardPopup>();
        m_SkipBttn.Clicked.Listen(this, OnPress);
        BindRewardedButton();
    }

    /// <summary>Credits an absence. A short one leaves the panel alone, so that an open panel still pays what it shows.</summary>
    public void Show(TimeSpan offline, double income)
    {
        try
        {
            m_StartShowTime = SharedServices.TimeNow;
            if (income <= 0)
            {
                Hide();
                return;
            }

            if (offline.TotalSeconds >= MIN_OFFLINE_SECONDS && !IsAdvertisementShowed)
                Offer(income);
            else
                InterstitialAdManager.Instance.StartAdCycle();
            Log.Error($"### OfflineIncome: ADD {income}");
            Credit(income);
        }
        catch (Exception exception)
        {
            FirebaseManager.Instance.LogException(exception);
        }
    }

    public override void Hide()
    {
        InterstitialAdManager.Instance.StartAdCycle();
        base.Hide();
    }

    protected override void OnAdWatched(string networkName)
    {
        AdjustManager.Instance.SendRewardedX2OfflineSoft(networkName);
        OnPressX2();
    }

    private void OnPress() => CloseWithReward(m_Income);

    private void OnPressX2()
    {
        Credit(m_Income);
        CloseWithReward(m_Income * 2);
    }

    private void Offer(double income)
    {
        m_Income = income;
        m_IncomeTxt.ShowAmount(income);
        m_DoubleIncomeTxt.ShowLocalized(() => ScriptLocalization.General_Welcome_Back.WATCH_FOR_DOUBLE_EARN_X.WithCount((income * 2).GetFormat()));
        Show();
    }

    private void Credit(double income)
    {
        m_Save.Soft.Add(income);
        m_Save.Offline.SetCollected();
    }

    private void CloseWithReward(double total)
    {
        m_RewardPopup.Show(RewardType.Soft, () => total.GetFormat().ToString());
        Hide();
    }
}
