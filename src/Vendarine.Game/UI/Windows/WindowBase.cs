namespace Quellory.UI;

/// <summary>A window that lives for the whole run under the <see cref="UiController"/>, and is reached through it.</summary>
public abstract class WindowBase : Component, IWindow, IResetable
{
    private PanelSurface m_Surface = null!;

    public abstract WindowType WindowType { get; }

    public bool IsVisible { get; private set; }

    public bool IsActive { get; set; }

    public virtual void Show() => SetVisible(true);

    public virtual void Hide() => SetVisible(false);

    public virtual void ResetData() => Log.Warning($"     ### Window {WindowType}: Reset!");

    protected override void OnCreate()
    {
        IsActive = false;
        m_Surface = new PanelSurface(Node);
    }

    private void SetVisible(bool isVisible)
    {
        m_Surface.SetShown(isVisible);
        IsActive = IsVisible = isVisible;
    }
}
