namespace Quellory.UI;

/// <summary>Asks before diamonds are spent. The caller checks the balance first and spends in its callback.</summary>
public sealed class ApproveSpentHardPopUp : WindowBase
{
    private Action<bool>? m_OnApprove;

    public required Label m_Description { private get; init; }
    public required Button m_YesBttn { private get; init; }
    public required Button m_NoBttn { private get; init; }

    public override WindowType WindowType => WindowType.SpentHard;

    public override void Show() => Log.Error("### Use only Show(int value, Action<bool> onApprove) method!!!");

    /// <param name="onApprove">Gets the answer at most once; never when the world is left first.</param>
    public void Show(int value, Action<bool> onApprove)
    {
        m_OnApprove = onApprove;
        m_Description.ShowLocalized(() => ScriptLocalization.General_Prestige.WARN_OF_SPENDING_DIAM.WithCount(value));
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        m_OnApprove = null;
    }

    protected override void OnStart()
    {
        Stage.Current.Scenes.Unloaded.Listen(this, Hide);
        m_YesBttn.Clicked.Listen(this, () => Answer(true));
        m_NoBttn.Clicked.Listen(this, () => Answer(false));
    }

    private void Answer(bool isApproved)
    {
        try
        {
            m_OnApprove?.Invoke(isApproved);
        }
        finally
        {
            Hide();
        }
    }
}
