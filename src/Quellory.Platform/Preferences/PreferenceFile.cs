using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quellory.Platform;

/// <summary>Looks after the database as a file: its backup, and its replacement when it is damaged or missing.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    private const string IndexSuffix = "-shm";
    private const string JournalSuffix = "-journal";

    private static readonly string[] s_CompanionSuffixes = ["-wal", IndexSuffix, JournalSuffix];

    private readonly string m_Path = folder.PathOf(PreferenceStore.FileName);
    private readonly string m_BackupPath = folder.PathOf(PreferenceStore.BackupName);

    public (PreferenceDatabase Database, PreferenceRecovery? Recovery) Open()
    {
        // Without a check, the game would play on with no backup at all.
        if (FolderLength() is var (length, most, unit) && length > most)
        {
            throw new StartupException(
                $"The data folder's path is too long for the saved game and its backup: {folder.FullPath} is {length} "
                + $"{unit} long, where at most {most} fit.");
        }
        // SQLite would follow a link to a file elsewhere, and make it the save, or restore from it. A backup that is some
        // other thing than a plain file only keeps itself from being renewed, which the player is told of.
        foreach (string path in s_CompanionSuffixes.Select(suffix => m_Path + suffix).Prepend(m_Path))
            OwnFile.ExistsAtStart(path);
        if (FileLook.KindOf(m_BackupPath) == FileKind.Link)
            OwnFile.ExistsAtStart(m_BackupPath);
        try
        {
            // SQLite would quietly open a protected file for reading only.
            if (File.Exists(m_Path))
                File.OpenHandle(m_Path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();

            // SQLite takes a missing or emptied file for a new database, but a backup proves that there was a game in it.
            bool isMissing = !Path.Exists(m_Path);
            bool isLost = (isMissing || new FileInfo(m_Path) is { Exists: true, Length: 0 }) && File.Exists(m_BackupPath);
            if (isLost || (isMissing ? Filled(m_Path, mode: null, TryOpen) : TryOpen()) is not { } database)
                return Recover(isMissing);
            BackUp(database);
            return (database, null);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw new StartupException($"The saved game {m_Path} cannot be opened for writing: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Whether the latest backup failed, for another reason than a full disk: that one is told when the saves fail too,
    /// and goes when there is room again.
    /// </summary>
    public bool IsBackupFailing { get; private set; }

    /// <summary>A backup that fails leaves the earlier one in place, and no draft of its own.</summary>
    public void BackUp(PreferenceDatabase database)
    {
        string draft = m_BackupPath + OwnFile.DraftSuffix;
        try
        {
            // A full copy of the save, so no more readable than the save itself.
            Filled(draft, OwnFile.ModeOf(m_BackupPath) ?? OwnFile.ModeOf(m_Path), () => database.CopyTo(draft));
            if (OwnFile.Exists(draft))
                File.Move(draft, m_BackupPath, overwrite: true);
            IsBackupFailing = false;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"{PreferenceStore.BackupName} could not be renewed. {failure.Message}");
            IsBackupFailing = !IsOutOfRoom(failure);
            TryDelete(draft);
        }
    }

    // The system's numbers for a full disk: errno on Linux and macOS, an HRESULT on Windows.
    private static bool IsOutOfRoom(Exception failure) =>
        failure is SqliteException { SqliteErrorCode: raw.SQLITE_FULL } || failure.HResult is 28 or unchecked((int)0x80070070);

    private static bool IsFileFailure(Exception failure) =>
        failure is SqliteException or IOException or UnauthorizedAccessException;

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"{path} could not be removed. {failure.Message}");
        }
    }

    /// <summary>
    /// Makes an empty file for SQLite to fill, with a mode of ours: SQLite would give it 0644, whatever the umask, or the
    /// mode of the file that it takes the place of.
    /// </summary>
    private static void Filled(string path, UnixFileMode? mode, Action fill) => Filled(path, mode, () =>
    {
        fill();
        return path;
    });

    private static T Filled<T>(string path, UnixFileMode? mode, Func<T> fill)
    {
        using var file = OwnFile.Create(path, mode);
        UnixFileMode? made = OperatingSystem.IsWindows() ? null : File.GetUnixFileMode(file);
        T filled = fill();
        if (made is { } kept && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, kept);
        return filled;
    }

    // SQLite opens no database whose full path, with room for a journal's suffix, is beyond 512 bytes; Windows opens no
    // path of 260 UTF-16 units or more. Where each character of the folder's path is one such unit, they are characters.
    private (int Length, int Most, string Unit) FolderLength()
    {
        string path = folder.FullPath;
        string rest = m_BackupPath[path.Length..] + OwnFile.DraftSuffix + JournalSuffix;
        if (OperatingSystem.IsWindows())
            return (path.Length, 259 - rest.Length, path.Any(char.IsSurrogate) ? "UTF-16 units" : "characters");
        int bytes = Encoding.UTF8.GetByteCount(path);
        return (bytes, 512 - Encoding.UTF8.GetByteCount(rest), bytes == path.Length ? "characters" : "bytes");
    }

    /// <summary>Null when the file is damaged.</summary>
    private PreferenceDatabase? TryOpen()
    {
        try
        {
            return new PreferenceDatabase(m_Path);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR)
        {
            Log.Warning($"{PreferenceStore.FileName} is damaged. {failure.Message}");
            return null;
        }
    }

    private (PreferenceDatabase, PreferenceRecovery) Recover(bool isMissing)
    {
        List<string> kept = [];
        var mode = OwnFile.ModeOf(m_Path);
        void MoveAside(string path, string aside)
        {
            File.Move(path, aside, overwrite: true);
            kept.Add(aside);
        }

        // Copied rather than moved, so that a kill halfway through finds a damaged file again and not a missing one. The
        // journals of a missing file are kept too: they must not be played into the restored one. An empty journal and
        // the index of the write-ahead log hold nothing of the game, and are only removed.
        string aside = UnusedDamagedPath();
        if (!isMissing)
        {
            try
            {
                File.Copy(m_Path, aside);
            }
            catch (Exception failure) when (IsFileFailure(failure))
            {
                // What a full disk left of the copy is nothing to keep; the damaged file is where it was.
                TryDelete(aside);
                throw;
            }
            kept.Add(aside);
        }
        foreach (string suffix in s_CompanionSuffixes.Where(suffix => File.Exists(m_Path + suffix)))
        {
            if (suffix == IndexSuffix || new FileInfo(m_Path + suffix).Length == 0)
                File.Delete(m_Path + suffix);
            else
                MoveAside(m_Path + suffix, aside + suffix);
        }

        if (folder.Read(PreferenceStore.BackupName) is { } backup)
        {
            // SQLite would take an empty backup for a new database, and so for a restored game.
            if (backup.Length > 0)
            {
                folder.Replace(PreferenceStore.FileName, backup);
                if (TryOpen() is { } restored)
                    return (restored, new PreferenceRecovery(isMissing, IsRestored: true, kept));
            }

            // A backup that cannot take the damaged file's place is kept too, whatever it holds: the new game's backup
            // must not be written over it.
            MoveAside(m_BackupPath, UnusedDamagedPath());
        }
        return (Filled(m_Path, mode, () => new PreferenceDatabase(m_Path)), new PreferenceRecovery(isMissing, IsRestored: false, kept));
    }

    private string UnusedDamagedPath() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{m_Path}.damaged-{number}").First(path => !Path.Exists(path));
}
