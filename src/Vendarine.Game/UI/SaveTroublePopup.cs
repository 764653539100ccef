using System.Globalization;

namespace Quellory.UI;

/// <summary>
/// Tells the player that the saved game was damaged or missing at the start, each time that saving begins to fail, with
/// the cause where it is known, and once that its backup cannot be renewed. A failure that is told goes once saving works
/// again.
/// </summary>
public sealed class SaveTroublePopup : UIPanel, IPerFrame
{
    private ISaveHealth m_Health = null!;
    private int m_FailuresTold;
    private bool m_IsTellingFailure;
    private bool m_HasToldBackup;

    public required Label m_Text { private get; init; }

    public void OnFrame()
    {
        if (m_IsTellingFailure && !m_Health.IsFailing)
        {
            m_IsTellingFailure = false;
            if (IsVisible)
                Hide();
        }
        if (IsVisible)
            return;
        if (m_Health.FailuresBegun != m_FailuresTold && m_Health.IsFailing)
        {
            m_FailuresTold = m_Health.FailuresBegun;
            m_IsTellingFailure = true;
            TellFailure(CauseTerm(m_Health.Failure));
        }
        else if (m_Health.IsBackupFailing && !m_HasToldBackup)
        {
            m_HasToldBackup = true;
            Tell(() => Translate("General/SaveTrouble/BackupFails"));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.KeepAcrossLoads();
        m_Health = Host.Current.SaveHealth;
        if (m_Health.Recovery is not { } recovery)
            return;
        string term = (recovery.WasMissing, recovery.IsRestored) switch
        {
            (false, true) => "General/SaveTrouble/Restored",
            (false, false) => "General/SaveTrouble/Lost",
            (true, true) => "General/SaveTrouble/Missing",
            (true, false) => "General/SaveTrouble/MissingLost",
        };
        Tell(() => Format(term, recovery.Kept.Count));
    }

    /// <summary>The words for why the saved game cannot be written, to follow a colon.</summary>
    public static string CauseTerm(SaveFailure cause) => cause switch
    {
        SaveFailure.DiskFull => "General/SaveTrouble/Cause/DiskFull",
        SaveFailure.InUse => "General/SaveTrouble/Cause/InUse",
        SaveFailure.NotPermitted => "General/SaveTrouble/Cause/NotPermitted",
        _ => "General/SaveTrouble/Cause/Other",
    };

    private static string Translate(string term) => ScriptLocalization.Translate(term);

    private static string Format(string term, object value) =>
        string.Format(CultureInfo.InvariantCulture, Translate(term), value);

    // Apart, so that the text's closure is made only when it is told, and not by every frame.
    private void TellFailure(string cause) => Tell(() => Format("General/SaveTrouble/Failing", Translate(cause)));

    private void Tell(Func<string> text)
    {
        m_Text.ShowLocalized(text);
        Show();
    }
}
