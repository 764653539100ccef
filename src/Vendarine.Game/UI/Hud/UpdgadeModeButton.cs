/*
 * InitSave loads the stored mode, and must come before a press or SetTutorial, because both end in
 * Select, which writes to m_Save. Each change then reaches the label and the OnUpdated listeners
 * through Refresh.
 */
namespace Quellory.UI;

/// <summary>A world's buy-mode selector: each press of its button goes on to the next mode.</summary>
public sealed class UpdgadeModeButton : Component, ILocationSaveUser
{
    private readonly int m_Length = Enum.GetValues<UpgradeMode>().Length;
    private LocationSave m_Save = null!;

    public required Label m_ModeTxt { private get; init; }

    public UpgradeMode Mode { get; private set; }

    public Signal<UpgradeMode> OnUpdated { get; } = new();

    public void InitSave(LocationSave save)
    {
        m_Save = save;
        Mode = (UpgradeMode)save.UpdradeMode.Value;
        Refresh();
    }

    /// <summary>
    /// The remainder wraps the last mode round to the first: MAX is 4 of five modes, and (4 + 1) %
    /// 5 = 0 is X1.
    /// </summary>
    public void OnClick() => Select((UpgradeMode)(((int)Mode + 1) % m_Length));

    public void SetTutorial() => Select(UpgradeMode.MAX);

    public void Refresh()
    {
        UpdateLocalization();
        OnUpdated.Raise(Mode);
    }

    public void UpdateLocalization() => m_ModeTxt.Text = Mode switch
    {
        UpgradeMode.MAX => ScriptLocalization.General_Main.MAX,
        UpgradeMode.NEXT => ScriptLocalization.General_Main.NEXT,
        _ => Mode.ToString(),
    };

    protected override void OnCreate()
    {
        Node.Require<Button>().Clicked.Listen(this, OnClick);
        Host.Current.Localization.LanguageChanged.Listen(this, UpdateLocalization);
        UpdateLocalization();
    }

    private void Select(UpgradeMode mode)
    {
        // Mode and the save are both set before Refresh, so listeners of OnUpdated find the new
        // mode in either.
        Mode = mode;
        m_Save.UpdradeMode.Set((int)mode);
        Refresh();
    }
}
