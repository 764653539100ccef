namespace Quellory.Platform;

/// <summary>The pages and the mailbox that the game sends a player to.</summary>
public sealed record LinkSettings
{
    public string PrivacyPolicyUrl { get; init; } = "https://quellory.example/privacy";

    public string TermsOfUseUrl { get; init; } = "https://quellory.example/terms";

    /// <summary>The game's page in the store that it came from.</summary>
    public string StoreUrl { get; init; } = "https://store.example/app/com.quellory.vendar";

    /// <summary>The game's page in the store of the other platform.</summary>
    public string OtherStoreUrl { get; init; } = "https://apps.example/quellory/vendarine";

    public string SupportEmail { get; init; } = "support@quellory.example";
}
