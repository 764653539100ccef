namespace Quellory.UI;

/// <summary>A screen, tab or popup that is wired in its scene, and announces every show and hide.</summary>
public class UIPanel : Component
{
    private PanelSurface m_Surface = null!;

    /// <summary>Raised by every call, also when the visibility did not change.</summary>
    public Signal<bool> OnVisibleChanged { get; } = new();

    public bool IsVisible { get; protected set; }

    protected TransparencyGroup m_Cg => m_Surface.Group;

    public virtual void Show() => SetVisible(true);

    public virtual void HideImmediate() => SetVisible(false);

    public virtual void Hide()
    {
        SetVisible(false);
        Stage.Current.Input.Selected = null;
    }

    protected override void OnCreate()
    {
        IsVisible = false;
        OnVisibleChanged.Raise(false);
        m_Surface = new PanelSurface(Node);
    }

    private void SetVisible(bool isVisible)
    {
        m_Surface.SetShown(isVisible);
        IsVisible = isVisible;
        OnVisibleChanged.Raise(isVisible);
    }
}
