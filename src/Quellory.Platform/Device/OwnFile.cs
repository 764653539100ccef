using Microsoft.Win32.SafeHandles;

namespace Quellory.Platform;

/// <summary>
/// Reads and writes the game's own files in its data folder: only plain files, and never through a link. A folder that
/// others may write in could otherwise hold a link where a file of the game belongs, and the player's own rights would
/// then overwrite or read out a file of the player's elsewhere; a pipe or a device there would hang the game. A replaced
/// file keeps its mode; a new one is made fresh, and its mode is what the umask gives.
/// </summary>
/// <remarks>A failure is an <see cref="IOException"/> whose message can follow a file's name and a colon.</remarks>
public static class OwnFile
{
    public const string DraftSuffix = ".new";

    private const string LinkRefusal = "it is a link, and the game follows none in its data folder.";
    private const string KindRefusal = "it is not a plain file, but a folder, a device or a pipe.";

    /// <summary>Whether the file is there, as a plain file.</summary>
    /// <exception cref="IOException">Something other than a plain file is in its place.</exception>
    public static bool Exists(string path) => FileLook.KindOf(path) switch
    {
        FileKind.Missing => false,
        FileKind.Plain => true,
        FileKind.Link => throw new IOException(LinkRefusal),
        _ => throw new IOException(KindRefusal),
    };

    /// <summary>As <see cref="Exists"/>, for a file without which the game cannot start.</summary>
    /// <exception cref="StartupException">Something other than a plain file is in its place.</exception>
    public static bool ExistsAtStart(string path)
    {
        try
        {
            return Exists(path);
        }
        catch (IOException refusal)
        {
            throw new StartupException($"{path} cannot be used: {refusal.Message}", refusal);
        }
    }

    /// <summary>The whole file, or null when there is none.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            if (!Exists(path))
                return null;
            using var file = Open(path, FileAccess.Read);

            // No more than its length said, so that a file swapped for a device cannot fill the memory.
            var content = new byte[RandomAccess.GetLength(file)];
            int read = 0;
            while (read < content.Length && RandomAccess.Read(file, content.AsSpan(read), read) is var more and > 0)
                read += more;
            return content[..read];
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>Replaces a file atomically: a reader finds the old content or the new, never a part.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        string draft = path + DraftSuffix;
        try
        {
            using (var file = Create(draft, ModeOf(path)))
            {
                RandomAccess.Write(file, content, 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>Adds to the end of a file, which is made when there is none.</summary>
    public static void Append(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            using var file = Exists(path) ? Open(path, FileAccess.Write) : Create(path, mode: null);
            RandomAccess.Write(file, content, RandomAccess.GetLength(file));
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>
    /// Makes an empty file where there is nothing, not even a link: what was left there before, such as a draft or a link,
    /// is removed first.
    /// </summary>
    /// <param name="mode">Null for the mode that the umask gives.</param>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written in.</exception>
    public static SafeFileHandle Create(string path, UnixFileMode? mode)
    {
        if (FileLook.KindOf(path) != FileKind.Missing)
            File.Delete(path);
        var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (mode is { } kept && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, kept);
        return file;
    }

    /// <summary>The mode of a plain file, to give the file that takes its place; null when there is none, or on Windows.</summary>
    public static UnixFileMode? ModeOf(string path) =>
        !OperatingSystem.IsWindows() && Exists(path) ? File.GetUnixFileMode(path) : null;

    private static SafeFileHandle Open(string path, FileAccess access)
    {
        var file = File.OpenHandle(path, FileMode.Open, access, access == FileAccess.Read ? FileShare.ReadWrite : FileShare.Read);
        if (!FileLook.IsOpenedAt(file, path))
        {
            file.Dispose();
            throw new IOException(LinkRefusal);
        }
        return file;
    }
}
