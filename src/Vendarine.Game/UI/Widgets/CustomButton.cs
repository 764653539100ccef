namespace Quellory.UI;

/// <summary>A button that clicks as soon as it is pressed. It takes on no pressed look and no selection.</summary>
public sealed class CustomButton : Button
{
    public Signal onMouseDown { get; } = new();

    public Signal onMouseUp { get; } = new();

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!CanPress)
            return;
        onMouseDown.Raise();
        Clicked.Raise();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (CanPress)
            onMouseUp.Raise();
    }

    public override void OnClick(PointerEvent pointer) { }
}
