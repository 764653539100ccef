namespace Quellory.Platform;

/// <summary>The pages and the mailbox that the game sends a player to.</summary>
public sealed record LinkSettings
{
    [WebAddress("https://quellory.example/privacy", IsOptional = false)]
    public string PrivacyPolicyUrl { get; init; } = "https://quellory.example/privacy";

    [WebAddress("https://quellory.example/terms", IsOptional = false)]
    public string TermsOfUseUrl { get; init; } = "https://quellory.example/terms";

    /// <summary>The game's page in the store that it came from.</summary>
    [WebAddress("https://store.example/app/com.quellory.vendar", IsOptional = false)]
    public string StoreUrl { get; init; } = "https://store.example/app/com.quellory.vendar";

    /// <summary>The game's page in the store of the other platform.</summary>
    [WebAddress("https://apps.example/quellory/vendarine", IsOptional = false)]
    public string OtherStoreUrl { get; init; } = "https://apps.example/quellory/vendarine";

    [MailAddress]
    public string SupportEmail { get; init; } = "support@quellory.example";
}
