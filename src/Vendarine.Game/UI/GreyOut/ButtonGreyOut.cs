namespace Quellory.UI;

/// <summary>For a button that has its <see cref="UiGrayscaler"/> on its own node.</summary>
public static class ButtonGreyOut
{
    /// <summary>Lets the button be pressed, or greys it and holds it still.</summary>
    public static void SetPressable(this Button button, bool isPressable)
    {
        button.Interactable = isPressable;
        button.Node.Get<UiGrayscaler>()?.SetGrayscale(!isPressable);
    }
}
