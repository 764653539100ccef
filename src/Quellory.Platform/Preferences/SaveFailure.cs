namespace Quellory.Platform;

/// <summary>Why the saved game cannot be written, in the terms of what a player can do about it.</summary>
public enum SaveFailure
{
    None,
    DiskFull,

    /// <summary>Another program holds the file, as a backup or a sync tool does for a while.</summary>
    InUse,

    /// <summary>The file or its folder may not be written.</summary>
    NotPermitted,

    /// <summary>Anything else; the log has SQLite's words for it.</summary>
    Other,
}
