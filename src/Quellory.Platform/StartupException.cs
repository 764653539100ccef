namespace Quellory.Platform;

/// <summary>The game cannot start, for a reason that the player can mend. The message is one line, written for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
