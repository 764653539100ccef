using Microsoft.Data.Sqlite;

namespace Vendarine.Playtest.Stress;

/// <summary>The saved game as another program sees it: rows of any kind that SQLite knows, by table and key.</summary>
internal static class StoredRows
{
    public const string MainTable = "prefs";

    /// <summary>All rows of one moment, also while the game is writing.</summary>
    public static Dictionary<(string Table, string Key), object> Read(string folder)
    {
        using var connection = Open(folder, SqliteOpenMode.ReadOnly);
        using var moment = connection.BeginTransaction(deferred: true);
        Dictionary<(string, string), object> values = [];
        foreach (var table in Query(connection, "SELECT name, 0 FROM sqlite_schema WHERE type = 'table'"))
        {
            foreach (var (key, value) in Query(connection, $"SELECT key, value FROM {table.Key}")) values[(table.Key, key)] = value;
        }
        return values;
    }

    public static void Write(string folder, (string Table, string Key) row, object value)
    {
        using var connection = Open(folder, SqliteOpenMode.ReadWrite);
        using var command =
            new SqliteCommand($"PRAGMA synchronous = OFF; REPLACE INTO {row.Table} VALUES($key, $value)", connection);
        command.Parameters.AddWithValue("$key", row.Key);
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    /// <summary>The row of one of the game's own keys.</summary>
    public static (string Table, string Key) RowOf(string key) => (MainTable, SharedServices.PRODUCT_ID + key);

    /// <summary>How the game stores money.</summary>
    public static string Encode(double amount) => Convert.ToBase64String(BitConverter.GetBytes(amount));

    /// <summary>What a row holds as a number, be that a count or money; null for anything else.</summary>
    public static double? Number(object? value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(double)];
        return value switch
        {
            long count => count,
            double share => share,
            string text when Convert.TryFromBase64String(text, bytes, out int length) && length == bytes.Length =>
                BitConverter.ToDouble(bytes),
            _ => null,
        };
    }

    /// <summary>Copies the files of a data folder, as they are, over those of another.</summary>
    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from).Where(file => Path.GetExtension(file) != ".lock"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    private static SqliteConnection Open(string folder, SqliteOpenMode mode)
    {
        string path = Path.Combine(folder, PreferenceStore.FileName);
        var connection = new SqliteConnection(
            $"{new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }}");
        connection.Open();
        return connection;
    }

    private static List<(string Key, object Value)> Query(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        List<(string, object)> rows = [];
        while (reader.Read()) rows.Add((reader.GetString(0), reader.GetValue(1)));
        return rows;
    }
}
