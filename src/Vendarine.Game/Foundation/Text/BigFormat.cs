namespace Quellory;

/// <summary>An amount as it is shown: its number text and, from a million on, its scale word.</summary>
public readonly record struct BigFormat(string Value, string? Name)
{
    /// <summary>Both parts with a space between them, which stays when there is no scale word.</summary>
    public override string ToString() => $"{Value} {Name}";
}
