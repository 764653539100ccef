using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quellory.Platform;

/// <summary>Looks at a path without following it, and at what a handle holds: what .NET does not tell of its own.</summary>
internal static partial class FileLook
{
    // The file's type in the mode that the runtime's own lstat gives, with the same bits on every Unix.
    private const int TypeBits = 0xF000, PlainType = 0x8000, LinkType = 0xA000;

    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var info = new FileInfo(path);
            return info.LinkTarget is not null ? FileKind.Link
                : info.Exists ? FileKind.Plain
                : Directory.Exists(path) ? FileKind.Other
                : FileKind.Missing;
        }
        var status = new byte[512];
        if (LStat(path, status) != 0)
            return FileKind.Missing;
        return (BitConverter.ToInt32(status, 4) & TypeBits) switch
        {
            PlainType => FileKind.Plain,
            LinkType => FileKind.Link,
            _ => FileKind.Other,
        };
    }

    /// <summary>
    /// Whether the file that was opened is the one at the path, and not one that a link put there after the path was
    /// looked at. Only Linux says which file a handle holds; elsewhere the look before the opening has to do.
    /// </summary>
    public static bool IsOpenedAt(SafeFileHandle file, string path)
    {
        if (!OperatingSystem.IsLinux() || Path.GetDirectoryName(Path.GetFullPath(path)) is not { } folder)
            return true;
        string? opened = File.ResolveLinkTarget($"/proc/self/fd/{file.DangerousGetHandle()}", returnFinalTarget: false)?.FullName;
        return opened is null || opened == Path.Join(RealPath(folder), Path.GetFileName(path));
    }

    /// <summary>The folder's path with every link in it followed, as the system names an open file.</summary>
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
