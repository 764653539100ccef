namespace Quellory.Platform;

/// <summary>One stored value of any kind, held without boxing. The default value is an absent one.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, double Number = 0, string? Text = null);
