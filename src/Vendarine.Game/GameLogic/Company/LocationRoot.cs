namespace Quellory;

/// <summary>The top of a world's scene. It starts the world, pays for the time away from it, and resets it.</summary>
public sealed class LocationRoot : Component
{
    /// <summary>How often a live world moves its quit time up. At most this much play is paid again after a kill.</summary>
    private const double HEARTBEAT_SECONDS = 5;

    private const int SECONDS_PER_HOUR = 3600;

    private LocationSave m_LocationSave = null!;
    private CommonSave m_CommonSave = null!;
    private Company[] m_Companies = [];
    private IResetWorld[] m_Resetables = [];
    private ContentCountLimiter[] m_ScrollLimiters = [];

    // The time of the current pause in which the player had left, and the moment they last left.
    private TimeSpan m_TimeAway;
    private DateTime m_LeftAt;

    // An absence that ended while an ad was on screen, to be welcomed back when the ad closes.
    private (TimeSpan Span, double Income)? m_AwayDuringAd;

    public required LocationName LocationName { get; init; }
    public required Button m_SettingsBttn { private get; init; }
    public required BigDigitView m_CurrencyView { private get; init; }
    public required Label m_Hard { private get; init; }
    public required Label m_Special { private get; init; }
    public required Label m_Tokens { private get; init; }
    public required OfflineIncomePopup m_OfflineIncomePopup { private get; init; }
    public required ScrollArea m_CompanyScroll { private get; init; }

    /// <summary>The investors that a quadrillion of cash earned is worth.</summary>
    public int m_PrestigeMultiplier { private get; init; } = 150;

    /// <summary>The rows, from the top; empty until the world has started.</summary>
    public IReadOnlyList<Company> Companies => m_Companies;

    private bool HasStarted => m_LocationSave is not null;

    public void UpdateCyrrency()
    {
        m_CurrencyView.SetValue(m_LocationSave.Soft.Count);
        m_Hard.Text = m_CommonSave.Hard.Count.ToString(NumExtensions.Formatter);
        m_Special.Text = m_CommonSave.Special.Value.ToString(NumExtensions.Formatter);
        m_Tokens.Text = m_CommonSave.Tokens.Value.ToString(NumExtensions.Formatter);
    }

    /// <summary>
    /// Pays for the time since the world's quit time, and moves that up so that no time is paid twice. The time that an ad
    /// took is paid in silence; the player's own time away is welcomed back, once the ad has closed if one is on screen.
    /// </summary>
    public void CalculateOfflineIncome()
    {
        if (!HasStarted)
            return;

        var span = SharedServices.TimeNow - m_LocationSave.Offline.QuitTime;
        m_LocationSave.Offline.MoveQuitTimeToNow();
        double income = CalculateOfflineIncomeBySeconds(span.TotalSeconds);
        bool isAdOnScreen = ApplovinAdManager.Instance.AdInProcess;
        Log.Info($"### OfflineIncome: t = {span}, s = {span.TotalSeconds}, i = {income}, AdsInProcess: {isAdOnScreen}");
        if (!isAdOnScreen)
        {
            m_OfflineIncomePopup.Show(span, income);
            return;
        }

        // Income is paid by the second, at the rates of this moment: those of before a rewarded ad's reward.
        var away = span <= TimeSpan.Zero ? TimeSpan.Zero : m_TimeAway < span ? m_TimeAway : span;
        double awayIncome = away > TimeSpan.Zero ? income * (away / span) : 0;
        Log.Info($"Add income on rewarded time - {income - awayIncome}");
        m_LocationSave.Soft.Add(income - awayIncome);
        m_AwayDuringAd = away > TimeSpan.Zero ? (away, awayIncome) : null;
    }

    /// <summary>
    /// What the automated companies earn in some time, with the boosters of this moment. It pays nothing, but lets the running
    /// manual cycles catch up; they keep their own time, so that holds for any <paramref name="seconds"/>.
    /// </summary>
    public double CalculateOfflineIncomeBySeconds(double seconds)
    {
        double income = 0;
        foreach (var company in m_Companies)
        {
            if (!company.IsPurchased)
                continue;
            company.CheckOfflineFinish();
            if (company.IsAutomated && seconds > 0)
                income += Calculation.CalcIncomePerSecond(company.Data, m_LocationSave) * seconds;
        }
        return income;
    }

    public double CalculateOfflineIncomeByTimeWarp(int hours) => CalculateOfflineIncomeBySeconds(hours * SECONDS_PER_HOUR);

    /// <inheritdoc cref="Calculation.CalculatePrestige"/>
    public double CalculatePrestige() => Calculation.CalculatePrestige(m_LocationSave, m_PrestigeMultiplier);

    /// <summary>The player's reset. The world's save is reset at once, its companies and screens at the end of the frame.</summary>
    public void ResetWorld()
    {
        m_LocationSave.ResetWorld();
        StartRoutine(LateReset());
    }

    /// <summary>As <see cref="ResetWorld"/>, but the world keeps its investors.</summary>
    public void ResetFromPrestige()
    {
        m_LocationSave.ResetFromPrestige();
        StartRoutine(LateReset());
    }

    protected override void OnStart()
    {
        CollectParts();
        m_SettingsBttn.Clicked.Listen(this, () => UiController.Instance.GetWindow(WindowType.Settings).Show());
        ProgressManager.Instance.SetLocation(LocationName);
        UiController.Instance.SetLocation(LocationName);
        m_LocationSave = ProgressManager.Instance.GetLocationSave(LocationName);
        m_CommonSave = ProgressManager.Instance.Save;
        foreach (var user in Node.FindAll<ILocationSaveUser>(includeInactive: true))
            user.InitSave(m_LocationSave);

        UpdateCyrrency();
        m_LocationSave.Soft.OnChanged.Listen(this, m_CurrencyView.SetValue);
        m_CommonSave.Hard.OnChanged.Listen(this, UpdateCyrrency);
        m_CommonSave.Special.OnValueUpdated.Listen(this, UpdateCyrrency);
        m_CommonSave.Tokens.OnValueUpdated.Listen(this, UpdateCyrrency);
        UiController.Instance.GetWindow<PreloaderScreen>().OnLocationLoaded();
        UiController.Instance.GetWindow(WindowType.WaitScreen).Hide();
        foreach (var company in m_Companies)
            company.Data.Save.IsToken.OnValueUpdated.Listen(this, OnCompanyTokenUpdated);

        m_OfflineIncomePopup.Init(m_LocationSave);
        var ads = ApplovinAdManager.Instance;
        ads.OnRewardedClosed.Listen(this, WelcomeBackFromAd);
        ads.OnInterstitialClosed.Listen(this, _ => WelcomeBackFromAd());
        CalculateOfflineIncome();
        StartRoutine(KeepQuitTimeCurrent());
        MarkLaunch();
        ReportStart();
    }

    protected override void OnPause(bool isPaused)
    {
        Log.Info($"### LocationRoot: pause {isPaused}");
        if (isPaused)
            StoreQuitTime();
        else
            CalculateOfflineIncome();
    }

    protected override void OnPlayerAway(bool isAway)
    {
        if (isAway)
            m_LeftAt = SharedServices.TimeNow;
        else
            m_TimeAway += SharedServices.TimeNow - m_LeftAt;
    }

    protected override void OnQuit() => StoreQuitTime();

    private void CollectParts()
    {
        m_Resetables = [.. Node.FindAll<IResetWorld>(includeInactive: true)];
        m_ScrollLimiters = [.. Node.FindAll<ContentCountLimiter>(includeInactive: true)];
        m_Companies = [.. Node.FindAll<Company>(includeInactive: true)];
        for (int i = 0; i < m_Companies.Length; i++)
            m_Companies[i].CompanyIndex = i;
    }

    private void MarkLaunch()
    {
        var isInitLocation = new SavedDataBool(CustomKeys.IS_INIT_LOCATION, false);
        if (isInitLocation.Value)
            return;
        if (LocationName == LocationName.Vendar)
            new SavedDataBool(CustomKeys.IS_FIRST_LAUNCH, false).Set(true);
        isInitLocation.Set(true);
    }

    private static void ReportStart()
    {
        AdjustManager.Instance?.SendSession(
            CashIn(LocationName.Vendar), CashIn(LocationName.OwnBusiness), CashIn(LocationName.ConstructionEmpire));

        static string CashIn(LocationName world) => $"{ProgressManager.Instance.GetLocationSave(world).Soft.Count}";
    }

    private void StoreQuitTime()
    {
        m_TimeAway = TimeSpan.Zero;
        if (HasStarted)
            m_LocationSave.Offline.SetCurrentQuitTme();
    }

    // After the reward, so that the welcome back's own ad button does not take it too.
    private void WelcomeBackFromAd()
    {
        if (m_AwayDuringAd is not var (span, income))
            return;
        m_AwayDuringAd = null;
        m_OfflineIncomePopup.Show(span, income);
    }

    // Routines stand still in a pause, so an absence goes on counting from the moment at which it began.
    private IEnumerator<Wait> KeepQuitTimeCurrent()
    {
        while (true)
        {
            yield return Wait.RealSeconds(HEARTBEAT_SECONDS);
            m_LocationSave.Offline.MoveQuitTimeToNow();
        }
    }

    private void OnCompanyTokenUpdated()
    {
        if (m_Companies.All(company => company.Data.Save.IsToken.Value))
            m_LocationSave.Token.SetAllUsed();
    }

    private IEnumerator<Wait> LateReset()
    {
        // A cycle that ended in the rest of this frame would pay the old run's income into the new one.
        foreach (var company in m_Companies)
            company.StopCycle();
        yield return Wait.EndOfFrame;

        foreach (var company in m_Companies)
            company.ResetWorld();
        foreach (var company in m_Companies)
            company.SetupFreeCompany();
        foreach (var company in m_Companies)
            company.ResetChildren();
        foreach (var part in m_Resetables)
            part.ResetWorld();
        foreach (var limiter in m_ScrollLimiters)
            limiter.Rebuild();
        UiController.Instance.GetWindow<SettingsPopUp>().InitResetWorld(false, null);
        m_CompanyScroll.VerticalNormalizedPosition = 1;
    }
}
