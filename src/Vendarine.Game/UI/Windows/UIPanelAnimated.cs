namespace Quellory.UI;

/// <summary>A panel that opens and closes through the animator on its own object.</summary>
public class UIPanelAnimated : UIPanel
{
    public const string IS_OPEN = "IsOpen";

    private Animator m_Anim = null!;

    public override void Show()
    {
        base.Show();
        m_Anim.SetFlag(IS_OPEN, true);
    }

    /// <summary>Stops taking input at once and leaves the fading to the closing animation. Raises no event.</summary>
    public override void Hide()
    {
        m_Anim.SetFlag(IS_OPEN, false);
        IsVisible = m_Cg.Interactable = m_Cg.BlocksPointer = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Anim = Node.Require<Animator>();
        m_Anim.SetFlag(IS_OPEN, false);
    }
}
