namespace Vendarine.Playtest;

/// <summary>The states that tests and tools start from.</summary>
public static class Saves
{
    /// <summary>Nothing stored: a first launch.</summary>
    public static Save Fresh { get; } = new();
}
