using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quellory.Platform;

/// <summary>
/// Reads and writes the game's own files in its data folder: only plain files, and never through a link. A folder that
/// others may write in could otherwise hold a link where a file of the game belongs, and the player's own rights would
/// then overwrite or read out a file of the player's elsewhere; a pipe or a device there would hang the game. A replaced
/// file keeps its mode; a new one is made fresh, and its mode is what the umask gives.
/// </summary>
/// <remarks>A failure is an <see cref="IOException"/> whose message can follow a file's name and a colon.</remarks>
public static partial class OwnFile
{
    public const string DraftSuffix = ".new";

    private const string LinkRefusal = "it is a link, and the game follows none in its data folder";
    private const string KindRefusal = "it is not a plain file, but a folder, a device or a pipe";

    // The file's type in the mode that the runtime's own lstat gives, with the same bits on every Unix.
    private const int TypeBits = 0xF000, RegularType = 0x8000, LinkType = 0xA000;

    private enum Kind { Missing, Plain, Link, Other }

    /// <summary>Whether the file is there, as a plain file.</summary>
    /// <exception cref="IOException">Something other than a plain file is in its place.</exception>
    public static bool Exists(string path) => KindOf(path) switch
    {
        Kind.Missing => false,
        Kind.Plain => true,
        Kind.Link => throw new IOException(LinkRefusal),
        _ => throw new IOException(KindRefusal),
    };

    /// <summary>The whole file, or null when there is none.</summary>
    public static byte[]? Read(string path) => Guarded(() => ReadWhole(path));

    /// <summary>Replaces a file atomically: a reader finds the old content or the new, never a part.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        byte[] copy = content.ToArray();
        Guarded(() => ReplaceWith(path, copy));
    }

    /// <summary>Adds to the end of a file, which is made when there is none.</summary>
    public static void Append(string path, ReadOnlySpan<byte> content)
    {
        byte[] copy = content.ToArray();
        Guarded(() => AppendTo(path, copy));
    }

    private static byte[]? ReadWhole(string path)
    {
        if (!Exists(path))
            return null;
        using var file = Open(path, new FileStreamOptions { Mode = FileMode.Open, Share = FileShare.ReadWrite });

        // No more than its length said, so that a file swapped for a device cannot fill the memory.
        var content = new byte[RandomAccess.GetLength(file)];
        int read = 0;
        while (read < content.Length && RandomAccess.Read(file, content.AsSpan(read), read) is var more and > 0)
            read += more;
        return content[..read];
    }

    private static bool ReplaceWith(string path, byte[] content)
    {
        string draft = path + DraftSuffix;
        using (var file = Create(draft, ModeOf(path)))
        {
            RandomAccess.Write(file, content, 0);
            RandomAccess.FlushToDisk(file);
        }
        File.Move(draft, path, overwrite: true);
        return true;
    }

    private static bool AppendTo(string path, byte[] content)
    {
        using var file = Exists(path)
            ? Open(path, new FileStreamOptions { Mode = FileMode.Open, Access = FileAccess.Write, Share = FileShare.Read })
            : Create(path, mode: null);
        RandomAccess.Write(file, content, RandomAccess.GetLength(file));
        return true;
    }

    private static T Guarded<T>(Func<T> access)
    {
        try
        {
            return access();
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
        if (KindOf(path) != Kind.Missing)
            File.Delete(path);
        var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (mode is { } kept && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, kept);
        return file;
    }

    /// <summary>The mode of a plain file, to give the file that takes its place; null when there is none, or on Windows.</summary>
    public static UnixFileMode? ModeOf(string path) =>
        !OperatingSystem.IsWindows() && Exists(path) ? File.GetUnixFileMode(path) : null;

    private static SafeFileHandle Open(string path, FileStreamOptions options)
    {
        var file = File.OpenHandle(path, options.Mode, options.Access, options.Share);
        if (!IsOpenedAt(file, path))
        {
            file.Dispose();
            throw new IOException(LinkRefusal);
        }
        return file;
    }

    /// <summary>
    /// Whether the file that was opened is the one at the path, and not one that a link put there after the path was
    /// looked at. Only Linux says which file a handle holds; elsewhere the look before the opening has to do.
    /// </summary>
    private static bool IsOpenedAt(SafeFileHandle file, string path)
    {
        if (!OperatingSystem.IsLinux() || Path.GetDirectoryName(Path.GetFullPath(path)) is not { } folder)
            return true;
        string? opened = File.ResolveLinkTarget($"/proc/self/fd/{file.DangerousGetHandle()}", returnFinalTarget: false)?.FullName;
        return opened is null || opened == Path.Join(RealPath(folder), Path.GetFileName(path));
    }

    private static Kind KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var info = new FileInfo(path);
            return info.LinkTarget is not null ? Kind.Link
                : info.Exists ? Kind.Plain
                : Directory.Exists(path) ? Kind.Other
                : Kind.Missing;
        }
        var status = new byte[512];
        if (LStat(path, status) != 0)
            return Kind.Missing;
        return (BitConverter.ToInt32(status, 4) & TypeBits) switch
        {
            RegularType => Kind.Plain,
            LinkType => Kind.Link,
            _ => Kind.Other,
        };
    }

    private static string RealPath(string folder)
    {
        nint resolved = RealPath(folder, 0);
        try
        {
            return Marshal.PtrToStringUTF8(resolved) ?? folder;
        }
        finally
        {
            Marshal.FreeCoTaskMem(resolved);
        }
    }

    // The runtime's own lstat, whose result begins with two 32-bit fields, flags and mode, on every Unix.
    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LStat(string path, [Out] byte[] status);

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint RealPath(string path, nint resolved);
}
