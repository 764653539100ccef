/*
 * Connects the debug controls of the settings window when debug mode is on. SetDebugInstruments
 * does all the wiring, and each link may be null on its own, in which case that control is
 * skipped. The actions range from wiping the services and quitting to skipping the tutorials.
 */
namespace Quellory.UI;

// The debug panel. A release scene leaves all of its links empty.
public sealed partial class SettingsPopUp
{
    private const int STEP_BEYOND_THE_TUTORIAL = 100;

    public Node? m_DebugPanel { private get; init; }
    public Button? m_ResetCheatBttn { private get; init; }
    public Button? m_CrashBttn { private get; init; }
    public Button? m_ExceptBttn { private get; init; }
    public Button? m_AdsDebuggerBttn { private get; init; }
    public Toggle? m_UseLocalTime { private get; init; }
    public Button? m_SkipTutorBttn { private get; init; }

    private static void WipeAndQuit()
    {
        SharedServices.Instance.ResetServices();
        Stage.Current.RequestQuit();
    }

    private static void ThrowTestException() => throw new InvalidOperationException("###Crashlitics: Test exception, please ignore!");

    private static void SkipTutorials()
    {
        // The step is stored before Check is called, so that Check runs with the new value. A
        // scene without a StartTutorial just skips the call.
        ProgressManager.Instance.StartTutorialSave.Set(STEP_BEYOND_THE_TUTORIAL);
        Scene.Find<StartTutorial>()?.Check();
        ProgressManager.Instance.PrestigeTutorialSave.Set(true);
        Log.Error("### ALL TUTORIALS SKIPED!!!");
    }

    /// <summary>
    /// Needs m_Settings, so OnStart sets that field first. Outside debug mode the panel is hidden
    /// and no control gets a listener.
    /// </summary>
    private void SetDebugInstruments()
    {
        m_DebugPanel?.IsActive = SettingsHolder.IsDebugMode;
        if (!SettingsHolder.IsDebugMode)
            return;

        m_ResetCheatBttn?.Clicked.Listen(this, WipeAndQuit);
        m_CrashBttn?.Clicked.Listen(this, () => FirebaseManager.Instance.Crash());
        m_ExceptBttn?.Clicked.Listen(this, ThrowTestException);
        m_AdsDebuggerBttn?.Clicked.Listen(this, () => ApplovinAdManager.Instance.ShowMediationDebugger());
        m_SkipTutorBttn?.Clicked.Listen(this, SkipTutorials);
        if (m_UseLocalTime is not null)
            Bind(m_UseLocalTime, m_Settings.UseLocalTime, isOn => m_Settings.UseLocalTime = isOn);
    }
}
