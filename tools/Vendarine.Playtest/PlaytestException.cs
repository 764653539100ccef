namespace Vendarine.Playtest;

/// <summary>The game did not let a player do what was asked, or failed while it ran.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
