namespace Quellory;

/// <summary>The keys that are kept outside the save tree, each by the component that uses it.</summary>
public static class CustomKeys
{
    public const string TOTAL_MANAGERS_BOUGHT = "TotalManagersBought";
    public const string IS_FIRST_LAUNCH = "IsFirstLaunch";
    public const string MAX_MACRO_LEVEL_REACHED = "isSendEventOnMaxMacroLevel";

    /// <summary>Whether a world has started since the game was launched.</summary>
    public const string IS_INIT_LOCATION = "IsInitLocation";

    public static IReadOnlyList<string> All { get; } =
        [TOTAL_MANAGERS_BOUGHT, IS_FIRST_LAUNCH, MAX_MACRO_LEVEL_REACHED, IS_INIT_LOCATION];
}
