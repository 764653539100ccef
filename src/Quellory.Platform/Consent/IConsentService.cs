namespace Quellory.Platform;

/// <summary>Asks for and keeps the player's consent. A callback comes in a later frame, with an error's text or with null.</summary>
public interface IConsentService
{
    /// <summary>Known after a successful <see cref="Update"/>.</summary>
    bool IsFormAvailable { get; }

    bool CanRequestAds { get; }

    /// <summary>Forgets the stored decision.</summary>
    void Reset();

    /// <summary>Finds out whether a form applies to this player.</summary>
    void Update(bool isUnderAgeOfConsent, Action<string?> onUpdated);

    /// <summary>Shows the form unless a decision is stored already, and calls back when there is one.</summary>
    void ShowFormIfRequired(Action<string?> onDismissed);

    /// <summary>One of the <see cref="ConsentStrings"/>; empty when it is not stored.</summary>
    string GetStoredString(string key);
}
