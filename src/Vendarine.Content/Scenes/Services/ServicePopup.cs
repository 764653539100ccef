namespace Vendarine.Content;

/// <summary>A popup that belongs to a service, and so stands outside the game's windows.</summary>
public abstract class ServicePopup : Popup
{
    protected ServicePopup(string? titleTerm) : base(titleTerm)
    {
        IsActive = false;
        Require<TransparencyGroup>().SetShown(true);
    }
}
