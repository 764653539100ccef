namespace Quellory;

/// <summary>
/// A company's row. Once bought it earns in cycles: one for each tap, or one after the other when it has its manager.
/// </summary>
public sealed class Company : Component, IResetable, ILocationSaveUser
{
    /// <summary>An automated cycle of at most this many seconds gives way to cycles of one second.</summary>
    public const float MIN_DURATION = 0.3f;

    public const string START_TRIGGER = "Start";
    public const string UPGRADE_TRIGGER = "Upgrade";

    private const double RECOMPUTE_SECONDS = 0.5;

    private double m_Income;
    private double m_UiIncome;
    private (double Income, bool IsPerSecond)? m_Shown;
    private StarterAllCompany m_Starter = null!;
    private CompanyBuyButton m_CompanyBuyButton = null!;
    private CompanySave m_CompanySave = null!;
    private LocationSave m_LocationSave = null!;

    public required CompanyData Data { get; init; }
    public required Animator m_IconAnimator { private get; init; }
    public required Material m_IconMaterial { private get; init; }
    public required Node m_ReadyToGoEffect { private get; init; }
    public required Label m_CompanyNameText { private get; init; }
    public required Button m_StartBttn { private get; init; }
    public required Label m_IncomeText { private get; init; }
    public required Image m_Icon { private get; init; }
    public required CompanyTimer m_Timer { private get; init; }

    /// <summary>The row's position in its world.</summary>
    public int CompanyIndex { get; set; }

    public Sprite? Icon => m_Icon.Sprite;

    public bool IsAutomated => Data.IsAutomatic;

    public bool IsPurchased => Data.IsPurchased;

    public void InitSave(LocationSave save)
    {
        m_LocationSave = save;
        m_CompanySave = Data.Save;
        m_Starter = Scene.Locate<StarterAllCompany>();
        m_Icon.Sprite = Data.Icon;
        m_Icon.Material = m_IconMaterial.Copy();
        UpdateLocalization();
        Node.Locate<CompanyLevelView>().Init(Data);

        m_CompanyBuyButton = Node.Locate<CompanyBuyButton>();
        m_CompanyBuyButton.Init(Data, save);
        m_CompanyBuyButton.OnBoughtCompany.Listen(this, OnBoughtCompanyFromButton);

        StartRoutine(Tick());
        m_CompanySave.LevelData.OnLevelUpdated.Listen(this, () => m_IconAnimator.SetTrigger(UPGRADE_TRIGGER));
        m_CompanySave.Managers.IsAutomatic.OnValueUpdated.Listen(this, OnManagerBought);
        m_CompanySave.IsBought.OnValueUpdated.Listen(this, OnPurchased);
        m_Timer.OnEnd.Listen(this, OnSuccess);
        m_StartBttn.Clicked.Listen(this, OnPress);
        Host.Current.Localization.LanguageChanged.Listen(this, UpdateLocalization);
        OnPurchased(IsPurchased);
    }

    /// <summary>Readies a bought company for its next cycle: an automated one starts it, a manual one waits for a tap.</summary>
    public void InitStart()
    {
        if (!IsPurchased)
            return;
        SetWaiting(!IsAutomated);
        if (IsAutomated)
            m_Timer.StartTimer();
    }

    /// <summary>Starts a cycle, if the company is waiting for that.</summary>
    public void OnPress()
    {
        if (!IsPurchased || IsAutomated || m_Timer.IsStarted)
            return;
        SetWaiting(false);
        m_IconAnimator.SetTrigger(START_TRIGGER);
        m_CompanySave.IsStarted.Set(true);
        m_CompanySave.StartTime.Set(Host.Current.Device.UtcNow);
        m_Timer.StartTimer();
        AudioManager.Instance.PlaySwipe();
    }

    public void CalcPeriod()
    {
        double period = Calculation.CalculatePeriod(Data, m_LocationSave);
        m_Timer.SetPerSecMode(IsAutomated && period <= MIN_DURATION);
        m_Timer.SetDuration(m_Timer.IsPerSecondMode ? 1 : (float)period, (float)Calculation.CalcSpeedUp(m_LocationSave));
    }

    public void CalcIncome()
    {
        CalcPeriod();
        if (m_Timer.IsPerSecondMode)
        {
            m_Income = Calculation.CalcIncomePerSecond(Data, m_LocationSave);
            m_UiIncome = Calculation.CalcUiIncomePerSecond(Data, m_LocationSave);
        }
        else
        {
            m_Income = m_UiIncome = Calculation.CalcIncomePerCycle(Data, m_LocationSave);
        }
        if (m_Shown != (m_UiIncome, m_Timer.IsPerSecondMode))
            Refresh();
    }

    public void Refresh()
    {
        m_Shown = (m_UiIncome, m_Timer.IsPerSecondMode);
        string amount = m_UiIncome.GetFormat().ToString();
        m_IncomeText.Text = m_Timer.IsPerSecondMode ? $"{amount}/{ScriptLocalization.General_TIME.SS}" : amount;
    }

    /// <summary>Catches a running manual cycle up with the device's clock. One that is overdue ends in the next frame.</summary>
    public void CheckOfflineFinish()
    {
        if (IsAutomated || !m_CompanySave.IsStarted.Value)
            return;

        // Only ever forwards: a clock that was put back would otherwise hold the company up for just as long.
        var sinceStart = Host.Current.Device.UtcNow - m_CompanySave.StartTime.Value;
        m_Timer.StartTimer(Math.Max(m_Timer.Elapsed, (float)sinceStart.TotalSeconds));
        SetWaiting(false);
    }

    /// <summary>Drops the running cycle unpaid.</summary>
    public void StopCycle() => m_Timer.StopTimer();

    /// <summary>The first stage of a world reset. Each stage is run on all rows before the next.</summary>
    public void ResetWorld()
    {
        StopCycle();
        Data.ResetWorld();
        SetWaiting(false);
    }

    /// <summary>The second stage of a world reset.</summary>
    public void SetupFreeCompany() => Data.SetupFreeCompany();

    /// <summary>The last stage of a world reset.</summary>
    public void ResetChildren()
    {
        foreach (var part in Node.FindAll<IResetWorld>(includeInactive: true))
            part.ResetWorld();
        InitStart();
    }

    public void ResetData() => Data.ResetData();

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            if (IsPurchased)
                CalcIncome();
            yield return Wait.Seconds(RECOMPUTE_SECONDS);
        }
    }

    private void SetWaiting(bool isWaiting)
    {
        m_ReadyToGoEffect.IsActive = isWaiting;
        if (isWaiting)
            m_Starter.AddCompany(this);
        else
            m_Starter.RemoveCompany(this);
    }

    private void OnSuccess()
    {
        m_IconAnimator.ResetTrigger(START_TRIGGER);
        m_CompanySave.IsStarted.Set(false);
        if (IsPurchased)
            m_LocationSave.Soft.Add(m_Income);
        InitStart();
    }

    private void OnPurchased(bool isPurchased)
    {
        if (!isPurchased)
            return;
        Node.Locate<CompanyUpgradeButton>().Init(Data, m_LocationSave);
        CalcIncome();
        InitStart();
    }

    private void OnManagerBought(bool isHired)
    {
        if (!isHired)
            return;
        CalcIncome();
        if (!m_Timer.IsStarted)
            InitStart();
    }

    private void OnBoughtCompanyFromButton()
    {
        m_LocationSave.LastBoughtCompany.Set(CompanyIndex);
        CalcIncome();
    }

    private void UpdateLocalization()
    {
        m_CompanyNameText.Text = Data.CompanyDescription;
        Refresh();
    }
}
