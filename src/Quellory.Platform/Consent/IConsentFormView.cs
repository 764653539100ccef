namespace Quellory.Platform;

public interface IConsentFormView
{
    /// <summary>The form closes itself when the player has decided.</summary>
    void Show(Action<ConsentChoice> onDecided);
}
