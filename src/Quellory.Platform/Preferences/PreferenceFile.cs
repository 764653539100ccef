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
        if (ExcessLength(m_BackupPath + OwnFile.DraftSuffix) is var excess and > 0)
        {
            throw new StartupException(
                $"The data folder's path is too long for the saved game and its backup: {folder.FullPath} has "
                + $"{folder.FullPath.Length} characters, where at most {folder.FullPath.Length - excess} fit.");
        }
        // SQLite would follow a link to a file elsewhere, and make it the save.
        foreach (string path in s_CompanionSuffixes.Select(suffix => m_Path + suffix).Prepend(m_Path).Append(m_BackupPath))
            OwnFile.ExistsAtStart(path);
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
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The saved game {m_Path} cannot be opened for writing: {failure.Message}", failure);
        }
    }

    /// <summary>A backup that fails leaves the earlier one in place.</summary>
    public void BackUp(PreferenceDatabase database)
    {
        string draft = m_BackupPath + OwnFile.DraftSuffix;
        try
        {
            // A full copy of the save, so no more readable than the save itself.
            Filled(draft, OwnFile.ModeOf(m_BackupPath) ?? OwnFile.ModeOf(m_Path), () => database.CopyTo(draft));
            if (OwnFile.Exists(draft))
                File.Move(draft, m_BackupPath, overwrite: true);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{PreferenceStore.BackupName} could not be renewed. {failure.Message}");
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
    // path of 260 characters or more.
    private static int ExcessLength(string databasePath) => OperatingSystem.IsWindows()
        ? (databasePath + JournalSuffix).Length - 259
        : Encoding.UTF8.GetByteCount(databasePath) - (512 - JournalSuffix.Length);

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
            File.Copy(m_Path, aside);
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
