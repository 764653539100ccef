using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quellory.Platform;

/// <summary>Looks after the database as a file: its backup, and its replacement when it is damaged.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    private static readonly string[] s_CompanionSuffixes = ["-wal", "-shm", "-journal"];

    private readonly string m_Path = folder.PathOf(PreferenceStore.FileName);
    private readonly string m_BackupPath = folder.PathOf(PreferenceStore.BackupName);

    public (PreferenceDatabase Database, PreferenceRecovery? Recovery) Open()
    {
        try
        {
            // SQLite would quietly open a protected file for reading only.
            if (File.Exists(m_Path))
                File.OpenHandle(m_Path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();

            // SQLite takes an emptied file for a new database, but a backup proves that there was a game in it.
            bool wasEmptied = new FileInfo(m_Path) is { Exists: true, Length: 0 } && File.Exists(m_BackupPath);
            if (wasEmptied || TryOpen() is not { } database)
                return Recover();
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
        string draft = m_BackupPath + ".new";
        try
        {
            File.Delete(draft);
            database.CopyTo(draft);
            File.Move(draft, m_BackupPath, overwrite: true);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{PreferenceStore.BackupName} could not be renewed. {failure.Message}");
        }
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

    private (PreferenceDatabase, PreferenceRecovery) Recover()
    {
        // Copied rather than moved, so that a kill halfway through finds a damaged file again and not a missing one.
        string aside = UnusedDamagedPath();
        File.Copy(m_Path, aside);
        foreach (string suffix in s_CompanionSuffixes.Where(suffix => File.Exists(m_Path + suffix)))
            File.Move(m_Path + suffix, aside + suffix, overwrite: true);

        if (folder.Read(PreferenceStore.BackupName) is { } backup)
        {
            // SQLite would take an empty backup for a new database, and so for a restored game.
            if (backup.Length > 0)
            {
                folder.Replace(PreferenceStore.FileName, backup);
                if (TryOpen() is { } restored)
                    return (restored, new PreferenceRecovery(aside, IsRestored: true));
            }

            // A backup that cannot take the damaged file's place is kept too, whatever it holds: the new game's backup
            // must not be written over it.
            File.Move(m_BackupPath, UnusedDamagedPath());
        }
        File.Delete(m_Path);
        return (new PreferenceDatabase(m_Path), new PreferenceRecovery(aside, IsRestored: false));
    }

    private string UnusedDamagedPath() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{m_Path}.damaged-{number}").First(path => !Path.Exists(path));
}
