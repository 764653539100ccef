namespace Quellory.UI;

/// <summary>Shows one of two pictures whenever the toggle on its node changes. The first state is the scene's to set.</summary>
public sealed class ToggleSpriteSwap : Component
{
    public required Node m_ImageOn { private get; init; }

    public required Node m_ImageOff { private get; init; }

    public void Swap(bool isOn)
    {
        m_ImageOn.IsActive = isOn;
        m_ImageOff.IsActive = !isOn;
    }

    protected override void OnCreate() => Node.Require<Toggle>().ValueChanged.Listen(this, Swap);
}
