namespace Quellory.UI;

/// <summary>Gives the button on its object the press sound.</summary>
public sealed class ButtonClickSound : Component
{
    protected override void OnCreate() => Node.Get<Button>()?.Clicked.Listen(this, () => AudioManager.Instance.PlayPress());
}
