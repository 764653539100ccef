namespace Vendarine.Playtest;

/// <summary>How rich the player of a tour is.</summary>
internal enum Fortune
{
    /// <summary>A few companies, and little to spend.</summary>
    Early,

    /// <summary>Everything runs by itself, as in <see cref="Saves.LateGame"/>.</summary>
    Late,

    /// <summary>Every amount is as long to write as it can get.</summary>
    Huge,
}
