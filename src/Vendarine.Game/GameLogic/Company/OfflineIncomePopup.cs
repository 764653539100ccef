namespace Quellory.UI;

/// <summary>The welcome back. An absence is credited at once; after a long one the panel offers to pay it again for an ad.</summary>
public sealed class OfflineIncomePopup : RewardedPanel
{
    public const int MIN_OFFLINE_SECONDS = 120;

    private double m_Income;

    // What the offered ad pays, as the panel shows it: not a number until the panel opens.
    private double m_AdPays;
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
        save.Soft.OnChanged.Listen(this, _ => FollowCashRoom());
    }

    /// <summary>
    /// Credits an absence. A short one leaves the panel alone, so that an open panel still pays what it shows. Cash at its
    /// ceiling takes only what fits, and the panel tells of that alone.
    /// </summary>
    public void Show(TimeSpan offline, double income)
    {
        try
        {
            m_StartShowTime = SharedServices.TimeNow;
            double fits = Math.Min(income, m_Save.Soft.Room);
            if (fits <= 0)
            {
                Hide();
                return;
            }

            bool isAnnounced = offline.TotalSeconds >= MIN_OFFLINE_SECONDS && !IsAdvertisementShowed;
            if (!isAnnounced)
                InterstitialAdManager.Instance.StartAdCycle();
            Log.Error($"### OfflineIncome: ADD {income}");
            Credit(income);

            // After the credit, so that the ad is offered only for what the cash still has room for.
            if (isAnnounced)
                Offer(fits);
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
        double total = m_Income + AdPays;
        Credit(m_Income);
        CloseWithReward(total);
    }

    private void Offer(double income)
    {
        m_Income = income;
        m_IncomeTxt.ShowAmount(income);
        m_AdPays = double.NaN;
        Show();
        FollowCashRoom();
    }

    // The ad pays the income once more, as far as the cash has room for it: so no ad is offered for cash at its ceiling,
    // also when the cash reaches it while the panel is open.
    private void FollowCashRoom()
    {
        double pays = AdPays;
        if (!IsVisible || pays == m_AdPays)
            return;
        m_AdPays = pays;
        ShowRewardedButton(pays > 0);
        ShowAdTotal(m_Income + pays);
    }

    // A method of its own, so that the text's closure is made only here: the cash changes in almost every frame, and a
    // closure over a local of the caller would be allocated at each of them, before its early return.
    private void ShowAdTotal(double total) =>
        m_DoubleIncomeTxt.ShowLocalized(() => ScriptLocalization.General_Welcome_Back.WATCH_FOR_DOUBLE_EARN_X.WithCount(total.GetFormat()));

    private double AdPays => Math.Min(m_Income, m_Save.Soft.Room);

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
