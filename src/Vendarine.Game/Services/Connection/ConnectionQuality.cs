namespace Quellory;

/// <summary>Higher is better; <see cref="Poor"/> or better is usable.</summary>
public enum ConnectionQuality
{
    /// <summary>Not measured yet.</summary>
    None,
    Lost,
    Poor,
    Acceptable,
    Good,
}
