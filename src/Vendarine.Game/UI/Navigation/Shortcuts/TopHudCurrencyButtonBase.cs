namespace Quellory.UI;

/// <summary>Makes the button on a currency counter lead to where more of that currency is to be had.</summary>
public abstract class TopHudCurrencyButtonBase : Component
{
    private Button m_Button = null!;

    protected override void OnCreate() => m_Button = Node.Require<Button>();

    protected override void OnStart() => m_Button.Clicked.Listen(this, OnPress);

    protected abstract void OnPress();
}
