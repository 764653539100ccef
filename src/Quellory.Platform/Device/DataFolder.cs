using System.Text;

namespace Quellory.Platform;

/// <summary>The folder that holds everything the game writes. While it is open, no other copy of the game can open it.</summary>
public sealed class DataFolder : IDataFiles, IDisposable
{
    /// <summary>A journal that grows beyond this loses its older half.</summary>
    public const int MaxJournalBytes = 512 * 1024;

    private readonly FileStream m_Lock;

    /// <exception cref="StartupException">The folder cannot be written to, or is in use.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            m_Lock = new FileStream(PathOf("instance.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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

    public byte[]? Read(string name)
    {
        string path = PathOf(name);
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void Replace(string name, ReadOnlySpan<byte> content)
    {
        string draft = PathOf(name + ".new");
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, content, 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(draft, PathOf(name), overwrite: true);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void AppendLine(string name, string line)
    {
        var journal = new FileInfo(PathOf(name));
        try
        {
            if (journal.Exists && journal.Length > MaxJournalBytes)
            {
                var newerHalf = File.ReadAllBytes(journal.FullName).AsSpan(^(MaxJournalBytes / 2));
                Replace(name, newerHalf[(newerHalf.IndexOf((byte)'\n') + 1)..]);
            }
            File.AppendAllBytes(journal.FullName, Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void Dispose() => m_Lock.Dispose();

    private static bool IsHeldElsewhere(IOException failure)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, MacWouldBlock = 35;
        return failure.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
