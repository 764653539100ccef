namespace Quellory.Platform;

/// <summary>
/// Says in a player's words why the data folder cannot be made or written in. The system's own messages speak of parameters
/// and of files that were looked for, and rarely say what to change.
/// </summary>
internal static class DataFolderFault
{
    // The system's own numbers for these, as they reach an exception: Linux and macOS give errno, Windows an HRESULT.
    private const int UnixReadOnly = 30, UnixFull = 28, LinuxOverQuota = 122, MacOverQuota = 69;
    private const int WindowsReadOnly = unchecked((int)0x80070013), WindowsFull = unchecked((int)0x80070070);

    /// <returns>Such as "The data folder /media/disk/saves cannot be used: it is on a disk that can only be read."</returns>
    public static string Describe(string path, Exception failure) => path.Length == 0
        ? "The data folder cannot be used: its name is empty."
        : $"The data folder {path} cannot be used: {Reason(path, failure)}.";

    private static string Reason(string path, Exception failure)
    {
        if (File.Exists(path))
            return "there is a file of that name in its place";
        if (FileAbove(path) is { } file)
            return $"{file} is a file, not a folder";
        return failure switch
        {
            PathTooLongException => "its path, or a name in it, is longer than the system allows",
            UnauthorizedAccessException => "the game is not allowed to write there",
            ArgumentException => "its name holds a character that no folder can have",
            DirectoryNotFoundException or FileNotFoundException => "the system does not let a folder be made there",
            { HResult: UnixReadOnly or WindowsReadOnly } => "it is on a disk that can only be read",
            { HResult: UnixFull or LinuxOverQuota or MacOverQuota or WindowsFull } => "the disk is full",
            _ => "the system does not let the game make it or write in it",
        };
    }

    /// <summary>The nearest of the folders that the path goes through that is a file instead.</summary>
    private static string? FileAbove(string path)
    {
        try
        {
            for (string? above = Path.GetDirectoryName(Path.GetFullPath(path)); above is not null; above = Path.GetDirectoryName(above))
            {
                if (File.Exists(above))
                    return above;
                if (Directory.Exists(above))
                    return null;
            }
        }
        catch (Exception failure) when (failure is ArgumentException or PathTooLongException or NotSupportedException)
        {
        }
        return null;
    }
}
