using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quellory.Platform;

/// <summary>
/// The SQL behind the store. Most frames of a running game commit, so writing goes through statements prepared once on
/// SQLite's own interface: they allocate nothing, and fail at once instead of waiting when another program holds the file.
/// </summary>
internal sealed class PreferenceDatabase : IDisposable
{
    /// <summary>
    /// Finds a table that is not of the store's shape, or the main table missing from a file that holds something else.
    /// A new file holds nothing at all. Another program's database opens as well as ours, but is no saved game.
    /// </summary>
    private const string StrangeTable = $"""
        WITH objects AS (SELECT type, name FROM sqlite_schema WHERE name NOT LIKE 'sqlite\_%' ESCAPE '\')
        SELECT name FROM objects AS o WHERE type = 'table'
            AND (SELECT group_concat(name || ':' || upper(type) || ':' || pk, ',' ORDER BY cid) FROM pragma_table_info(o.name))
                IS NOT 'key:TEXT:1,value::0'
        UNION ALL
        SELECT '{PreferenceStore.MainTable}' FROM objects
            WHERE NOT EXISTS (SELECT 1 FROM objects WHERE type = 'table' AND name = '{PreferenceStore.MainTable}')
        LIMIT 1
        """;

    // Below this much room on the disk, the journal that a write-ahead log keeps beside the file, which grows to some
    // megabytes before its changes are moved into the file, would take the room that the saved game needs.
    private const long ShortRoom = 64L << 20;
    private const int SmallJournalPages = 16;
    private const int SmallJournalBytes = SmallJournalPages * 4096;

    private readonly SqliteConnection m_Connection;
    private readonly Dictionary<string, TableStatements> m_Tables = [];
    private readonly List<sqlite3_stmt> m_Statements = [];
    private readonly sqlite3_stmt m_Begin;
    private readonly sqlite3_stmt m_Commit;

    /// <summary>Opens or creates the file and proves that it is sound. This much works on a full disk too.</summary>
    public PreferenceDatabase(string path)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 2 };
        m_Connection = new SqliteConnection(options.ToString());
        try
        {
            Connect();
            m_Begin = Prepare("BEGIN IMMEDIATE");
            m_Commit = Prepare("COMMIT");
            if (HasTable(PreferenceStore.MainTable))
                PrepareTable(PreferenceStore.MainTable);
            if (RoomLeft(path) < ShortRoom)
                ShrinkJournal();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Every row of a table. One that is missing is empty, and is created by the next write.</summary>
    public Dictionary<string, PreferenceValue> Read(string table)
    {
        if (!HasTable(table))
            return [];
        using var command = new SqliteCommand($"SELECT key, value FROM {table} WHERE typeof(key) = 'text'", m_Connection);
        using var rows = command.ExecuteReader();
        Dictionary<string, PreferenceValue> values = [];
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long number and >= int.MinValue and <= int.MaxValue => new(PreferenceKind.Int, number),
                double number => new(PreferenceKind.Float, (float)number),
                string text => new(PreferenceKind.String, Text: text.ToCharArray()),
                _ => new(PreferenceKind.Unreadable),
            };
        }
        return values;
    }

    /// <summary>Writes the changed keys of all tables in one transaction.</summary>
    public void Write(List<PreferenceTable> tables)
    {
        foreach (var table in tables)
            PrepareTable(table.Name);
        try
        {
            Run(m_Begin);
            foreach (var table in tables)
            {
                foreach (string key in table.ChangedKeys)
                    Write(m_Tables[table.Name], key, table[key]);
            }
            Run(m_Commit);
        }
        catch (SqliteException)
        {
            // Some failures roll back by themselves, so this one's result says nothing.
            raw.sqlite3_exec(m_Connection.Handle, "ROLLBACK");
            throw;
        }
    }

    /// <summary>
    /// Moves the journal's changes into the file and gives its room back, and keeps it small from then on. Where another
    /// program reads the file meanwhile, the journal gives back what it can.
    /// </summary>
    public void ShrinkJournal()
    {
        try
        {
            Execute($"PRAGMA wal_autocheckpoint = {SmallJournalPages}");
            Execute($"PRAGMA journal_size_limit = {SmallJournalBytes}");
            Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        }
        catch (SqliteException failure)
        {
            Log.Warning($"The journal of {PreferenceStore.FileName} cannot give its room back. {failure.Message}");
        }
    }

    /// <summary>Lets the file grow no further, or again, as a disk that fills up and is freed: for tests.</summary>
    internal void StopGrowing(bool isStopped) =>
        Execute($"PRAGMA max_page_count = {(isStopped ? 1 : uint.MaxValue - 1)}");

    public void CopyTo(string path)
    {
        using var command = new SqliteCommand("VACUUM INTO $path", m_Connection);
        command.Parameters.AddWithValue("$path", path);
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        foreach (var statement in m_Statements)
            statement.Dispose();
        m_Connection.Dispose();
    }

    private static long RoomLeft(string path)
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(path))!).AvailableFreeSpace;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    private static bool IsOutOfRoom(SqliteException failure) => failure.SqliteErrorCode is raw.SQLITE_FULL or raw.SQLITE_IOERR;

    private void Connect()
    {
        m_Connection.Open();
        try
        {
            CheckSoundness();

            // With a write-ahead log, NORMAL survives any kill; a power cut can cost the last commits, but never half of one.
            Execute("PRAGMA journal_mode = WAL");
            Execute("PRAGMA synchronous = NORMAL");
        }
        catch (SqliteException failure) when (IsOutOfRoom(failure))
        {
            // Sharing the database with other programs takes a file beside it. Keeping it to ourselves takes none.
            m_Connection.Close();
            m_Connection.Open();
            Execute("PRAGMA locking_mode = EXCLUSIVE");
            CheckSoundness();
        }
    }

    // The quick check would pass a key whose letters are overwritten: only the index shows what it was. Both checks come
    // before anything is written, so that a damaged file is set aside as it was found.
    private void CheckSoundness()
    {
        if (Execute("PRAGMA integrity_check(1)") is string verdict and not "ok")
            throw new SqliteException(verdict.ReplaceLineEndings(" "), raw.SQLITE_CORRUPT);
        if (Execute(StrangeTable) is string table)
            throw new SqliteException($"The table \"{table}\" is not one of the saved game's.", raw.SQLITE_CORRUPT);
    }

    private bool HasTable(string table) => Execute($"SELECT 1 FROM sqlite_schema WHERE name = '{table}'") is not null;

    private void Write(TableStatements table, string key, PreferenceValue value)
    {
        var statement = value.Kind == PreferenceKind.Absent ? table.Delete : table.Set;
        Check(raw.sqlite3_bind_text16(statement, 1, key));
        Check(value.Kind switch
        {
            PreferenceKind.Int => raw.sqlite3_bind_int(statement, 2, (int)value.Number),
            PreferenceKind.Float => raw.sqlite3_bind_double(statement, 2, value.Number),
            // An empty span would be bound as NULL.
            PreferenceKind.String when value.Text is [] => raw.sqlite3_bind_text(statement, 2, ""),
            PreferenceKind.String => raw.sqlite3_bind_text16(statement, 2, value.Text),
            _ => raw.SQLITE_OK,
        });
        Run(statement);
    }

    private void PrepareTable(string table)
    {
        if (m_Tables.ContainsKey(table))
            return;
        Execute($"CREATE TABLE IF NOT EXISTS {table}(key TEXT PRIMARY KEY, value)");
        m_Tables[table] = new TableStatements(
            Prepare($"INSERT INTO {table}(key, value) VALUES(?1, ?2) ON CONFLICT(key) DO UPDATE SET value = ?2"),
            Prepare($"DELETE FROM {table} WHERE key = ?1"));
    }

    private object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, m_Connection);
        return command.ExecuteScalar();
    }

    private sqlite3_stmt Prepare(string sql)
    {
        Check(raw.sqlite3_prepare_v2(m_Connection.Handle, sql, out var statement));
        m_Statements.Add(statement);
        return statement;
    }

    // Resetting a statement reports the failure of its last step.
    private void Run(sqlite3_stmt statement)
    {
        raw.sqlite3_step(statement);
        Check(raw.sqlite3_reset(statement));
    }

    private void Check(int result) => SqliteException.ThrowExceptionForRC(result, m_Connection.Handle);

    private sealed record TableStatements(sqlite3_stmt Set, sqlite3_stmt Delete);
}
