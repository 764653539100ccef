using System.Text;
using Microsoft.Data.Sqlite;

namespace Quellory.Platform.Tests;

/// <summary>A device with a data folder, on which a game without scenes can be started again and again.</summary>
internal sealed class TestMachine : IDisposable
{
    private static readonly Dictionary<string, string> s_Texts = new()
    {
        ["en"] = """{ "Buy": "Buy", "Hire": "Hire", "Coins": { "one": "coin", "other": "coins" } }""",
        ["de"] = """{ "Buy": "Kaufen" }""",
        ["pt-BR"] = """{ "Buy": "Comprar", "Coins": { "one": "moeda", "other": "moedas" } }""",
        ["ru"] = """
            { "Coins": { "one": "монета", "few": "монеты", "many": "монет", "other": "монеты" } }
            """,
    };

    private static readonly GamePackage s_Game =
        new(Vector2.One, [.. s_Texts.Keys], language => new MemoryStream(Encoding.UTF8.GetBytes(s_Texts[language])), _ => { });

    private GameRun? m_Run;

    public DataFolder Folder { get; } = new(Directory.CreateTempSubdirectory("platform-tests-").FullName);
    public VirtualDevice Device { get; } = new();
    public MemoryLog Log { get; } = new();
    public GameRun Run => m_Run ?? Start();
    public IPreferences Preferences => Run.Host.Preferences;
    public string DatabasePath => Folder.PathOf(PreferenceStore.FileName);

    /// <summary>Kills the game if it runs, and starts it.</summary>
    public GameRun Start()
    {
        Kill();
        return m_Run = new GameRun(s_Game, Folder, Device, new Settings(), Log);
    }

    public void Kill()
    {
        m_Run?.Dispose();
        m_Run = null;
    }

    public void Frame(Action? during = null)
    {
        if (during is not null)
            Run.Stage.Post(during);
        Run.Stage.Step(GameRun.FrameSeconds);
    }

    /// <summary>Runs SQL on the saved game as another program would, and gives the first value of its result.</summary>
    public object? Sql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    public void Dispose()
    {
        Kill();
        Folder.Dispose();
        Directory.Delete(Folder.FullPath, recursive: true);
    }
}
