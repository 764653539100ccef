namespace Quellory.Platform;

/// <summary>One stored value of any kind, held without boxing. The default value is an absent one.</summary>
/// <param name="Text">Overwritten by the next text of the same length, so that storing an amount makes no garbage.</param>
internal readonly record struct PreferenceValue(PreferenceKind Kind, double Number = 0, char[]? Text = null);
