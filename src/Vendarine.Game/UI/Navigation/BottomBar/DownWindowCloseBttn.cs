namespace Quellory.UI;

/// <summary>Makes the button on its node close whichever screen of the bottom bar is open.</summary>
public sealed class DownWindowCloseBttn : Component
{
    protected override void OnStart() => Node.Require<Button>().Clicked.Listen(this, () => DownHudBttn.OnChangedEvent.Raise(null));
}
