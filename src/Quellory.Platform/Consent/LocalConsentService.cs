/*
 * Plays the consent service in the process, with outcomes chosen by the settings. Update finds out
 * whether a form applies, and ShowFormIfRequired relies on that answer, so Update has to come
 * first. The decision is a dictionary, read from the file on first use and then replaced only
 * through Store, which also writes it back. What Update found is kept in memory alone, so each run
 * has to ask again.
 */
using System.Text.Json;

namespace Quellory.Platform;

/// <summary>Keeps the decision in a file of its own, out of reach of whatever the game does with its preferences.</summary>
public sealed class LocalConsentService(ConsentSettings settings, IDataFiles files, ServiceViews views) : IConsentService
{
    public const string FileName = "consent.json";

    private readonly Responder m_Responder = new(settings);
    private Dictionary<string, string>? m_Stored;
    private bool m_IsUpdated;

    public bool IsFormAvailable { get; private set; }

    /// <summary>
    /// A stored decision is enough even before Update, and even when it refuses everything: its
    /// purposes are then all '0', which is not empty.
    /// </summary>
    public bool CanRequestAds => HasDecision || (m_IsUpdated && !IsFormAvailable);

    private Dictionary<string, string> Stored => m_Stored ??= Read();

    private bool HasDecision => GetStoredString(ConsentStrings.PurposeConsentsKey).Length > 0;

    public void Reset()
    {
        m_IsUpdated = IsFormAvailable = false;
        if (Stored.Count > 0)
            Store([]);
    }

    public void Update(bool isUnderAgeOfConsent, Action<string?> onUpdated) => m_Responder.Answer(succeeded =>
    {
        // A failed update also undoes an earlier success, so without a decision ads are held back
        // again.
        m_IsUpdated = succeeded;
        IsFormAvailable = succeeded && settings.FormApplies && !isUnderAgeOfConsent;
        onUpdated(succeeded ? null : "The consent information could not be updated.");
    });

    public void ShowFormIfRequired(Action<string?> onDismissed) => m_Responder.Answer(() =>
    {
        // Before a successful Update this branch is taken too, and the caller hears null although
        // nobody was asked.
        if (!IsFormAvailable || HasDecision)
        {
            onDismissed(null);
        }
        else if (settings.FormFails || views.ConsentForm is not { } form)
        {
            onDismissed("The consent form could not be shown.");
        }
        else
        {
            form.Show(choice =>
            {
                // Stored first, so that the callback already finds CanRequestAds true.
                Store(ConsentStrings.Encode(choice));
                onDismissed(null);
            });
        }
    });

    public string GetStoredString(string key) => Stored.GetValueOrDefault(key) ?? "";

    private Dictionary<string, string> Read()
    {
        try
        {
            return files.Read(FileName) is { } content ? JsonSerializer.Deserialize<Dictionary<string, string>>(content) ?? [] : [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            Log.Warning($"{FileName} could not be read, so no consent counts as given: {exception.Message}");
            return [];
        }
    }

    private void Store(Dictionary<string, string> strings)
    {
        m_Stored = strings;
        try
        {
            files.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes(strings));
        }
        catch (IOException exception)
        {
            Log.Warning($"{FileName} could not be written, so the decision holds for this run only: {exception.Message}");
        }
    }
}
