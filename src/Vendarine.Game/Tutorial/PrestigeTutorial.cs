/*
 * InvestorsScreen hands over the claim through Refresh, and a once-a-second routine weighs the
 * latest value, the cash tutorial's saved flag and the open screens. When nothing blocks it, step
 * one appears; the open button leads to step two, and the claim button saves the end and
 * deactivates the node. The completion flag is tested first, so no check gets further once OnStart
 * has set it.
 */
namespace Quellory;

/// <summary>
/// A two-step hint towards the first investors claim. It counts itself complete as soon as it starts, so the game never shows it.
/// </summary>
public sealed class PrestigeTutorial : Component
{
    private const float CHECK_SECONDS = 1;

    /// <summary>
    /// CheckToStartTutorial goes by this flag, not by PrestigeTutorialSave, which SecondStep
    /// writes.
    /// </summary>
    private static readonly RunLocal<bool> s_IsTutorComplete = new(() => false);

    private bool m_IsStarted;
    /// <summary>
    /// Stays 0 until the investors screen first raises OnRefresh.
    /// </summary>
    private double m_PrestigeToClaim;
    private Routine? m_TickerRoutine;

    public static bool IsTutorComplete => s_IsTutorComplete.Value;

    public required Node m_Step_1 { private get; init; }
    public required Node m_Step_2 { private get; init; }
    public required Button m_OpenBttn { private get; init; }
    public required DownHudBttn m_PrestigeBttn { private get; init; }
    public required Label m_ClaimTxt { private get; init; }
    public required Button m_ClaimBttn { private get; init; }
    public required InvestorsScreen m_InvestorsScreen { private get; init; }

    /// <summary>The hint waits until none of these has its screen open.</summary>
    public required IReadOnlyList<DownHudBttn> m_DownHudBttns { private get; init; }

    /// <summary>The hint waits until none of these is up.</summary>
    public required IReadOnlyList<UIPanel> m_PopUps { private get; init; }

    public SavedDataBool PrestigeTutorialSave => ProgressManager.Instance.PrestigeTutorialSave;

    public bool IsCashTutorComplete => ProgressManager.Instance.IsTutorialCompleteSave.Value;

    public void Refresh(double claim) => m_PrestigeToClaim = claim;

    public void CheckToStartTutorial()
    {
        if (IsTutorComplete || !IsCashTutorComplete || m_PrestigeToClaim < InvestorsScreen.TUTORIAL_PRESTIGE_TO_COLLECT)
            return;
        // Being blocked only postpones the hint: nothing is stored here, so the next tick tries
        // again.
        if (m_DownHudBttns.Any(button => button.IsActive) || m_PopUps.Any(popup => popup.IsVisible)
            || !UiController.Instance.IsAllWindowsInvisible())
        {
            return;
        }

        // Without m_IsStarted, a later tick would turn step one back on after FirstStep has hidden
        // it. The amount below is still renewed on every tick that gets this far.
        if (!m_IsStarted)
            m_Step_1.IsActive = m_IsStarted = true;
        m_ClaimTxt.ShowAmount(m_PrestigeToClaim);
    }

    public void FirstStep()
    {
        m_Step_1.IsActive = false;
        DownHudBttn.OnChangedEvent.Raise(m_PrestigeBttn);
        m_Step_2.IsActive = true;
    }

    public void SecondStep()
    {
        // Listening ends before OnPress, so a refresh raised by that press no longer reaches
        // m_PrestigeToClaim.
        m_InvestorsScreen.OnRefresh.Forget(Refresh);
        m_Step_2.IsActive = false;
        PrestigeTutorialSave.Set(true);
        m_InvestorsScreen.OnPress();
        Node.IsActive = false;
    }

    protected override void OnCreate()
    {
        m_InvestorsScreen.OnRefresh.Listen(this, Refresh);
        m_OpenBttn.Clicked.Listen(this, FirstStep);
        m_ClaimBttn.Clicked.Listen(this, SecondStep);
    }

    protected override void OnEnable() => m_TickerRoutine = StartRoutine(Tick());

    protected override void OnStart()
    {
        s_IsTutorComplete.Value = true;
        Node.IsActive = false;
    }

    protected override void OnDisable() => m_TickerRoutine?.Stop();

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            CheckToStartTutorial();
            yield return Wait.Seconds(CHECK_SECONDS);
        }
    }
}
