namespace Quellory.Engine;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    public Toggle() => OnClick(() => IsOn = !IsOn);

    /// <summary>Raised on every change, by a click or by code.</summary>
    public Signal<bool> ValueChanged { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
                ValueChanged.Raise(field = value);
        }
    }
}
