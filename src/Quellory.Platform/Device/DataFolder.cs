using System.Text;

namespace Quellory.Platform;

/// <summary>The folder that holds everything the game writes. While it is open, no other copy of the game can open it.</summary>
public sealed class DataFolder : IDataFiles, IDisposable
{
    /// <summary>A journal that grows beyond this loses its older half.</summary>
    public const int MaxJournalBytes = 512 * 1024;

    private const string LockName = "instance.lock";

    private readonly FileStream m_Lock;

    /// <exception cref="StartupException">The folder cannot be written to, or is in use.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            m_Lock = OpenLock(PathOf(LockName));
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new StartupException($"The game is already running with the data folder {path}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(DataFolderFault.Describe(path, failure), failure);
        }
    }

    public string FullPath { get; }

    public string PathOf(string name) => name.Length > 0 && name == Path.GetFileName(name)
        ? Path.Combine(FullPath, name)
        : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    public byte[]? Read(string name) => OwnFile.Read(PathOf(name));

    public void Replace(string name, ReadOnlySpan<byte> content) => OwnFile.Replace(PathOf(name), content);

    public void AppendLine(string name, string line)
    {
        string journal = PathOf(name);
        if (OwnFile.Exists(journal) && new FileInfo(journal).Length > MaxJournalBytes && OwnFile.Read(journal) is { } full)
        {
            var newerHalf = full.AsSpan(^(MaxJournalBytes / 2));
            OwnFile.Replace(journal, newerHalf[(newerHalf.IndexOf((byte)'\n') + 1)..]);
        }
        OwnFile.Append(journal, Encoding.UTF8.GetBytes(line + "\n"));
    }

    public void Dispose() => m_Lock.Dispose();

    // Made afresh when it is missing: opened, it could be a link that makes a file elsewhere.
    private static FileStream OpenLock(string path)
    {
        if (!OwnFile.ExistsAtStart(path))
            OwnFile.Create(path, mode: null).Dispose();
        return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
    }

    private static bool IsHeldElsewhere(IOException failure)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, MacWouldBlock = 35;
        return failure.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
