/*
 * Tests the preference store on real SQLite files in a test machine's folder. Values are set
 * through Preferences, written by a flush, a frame or a quit, and checked either with SQL on the
 * file or after a new start that has to load them. Many tests spoil the file, its backup or its
 * surroundings between two runs, and then look at what the next start recovers, keeps or refuses.
 * The order of start, kill and file access therefore matters throughout.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Quellory.Platform.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TestMachine m_Machine = new();

    private IPreferences Preferences => m_Machine.Preferences;
    /// <summary>
    /// Reads the rows in the database itself, not what the store holds in memory, as one text
    /// sorted by key, such as "cash=4 level=1".
    /// </summary>
    private object? StoredRows => m_Machine.Sql("SELECT group_concat(key || '=' || value, ' ' ORDER BY key) FROM prefs");

    // Another program's database: sound, but not a saved game.
    private const string ForeignTable = "CREATE TABLE scores(player TEXT, points INTEGER); INSERT INTO scores VALUES ('Ilse', 5)";

    public void Dispose() => m_Machine.Dispose();

    [Fact]
    public void ValuesKeepTheirKind()
    {
        Preferences.SetInt("int", int.MinValue);
        // A whole number on purpose: it must still be stored as a real, and so not be readable as
        // an int later.
        Preferences.SetFloat("float", 2);
        Preferences.SetString("digits", "12");
        Preferences.SetString("empty", "");
        Preferences.SetString("ключ", "größer 💰");
        Preferences.Flush();
        // Rows of kinds the setters used here do not write: an integer beyond 32 bits, a blob, a
        // null value and a null key. Loading has to get past them without losing the sound rows.
        m_Machine.Sql("INSERT INTO prefs VALUES ('huge', 4294967296), ('blob', x'00'), ('null', NULL), (NULL, 1)");
        m_Machine.Start();

        Assert.Equal(
            ["integer", "real", "text"],
            new[] { "int", "float", "digits" }.Select(key => m_Machine.Sql($"SELECT typeof(value) FROM prefs WHERE key = '{key}'")));
        Assert.Equal(int.MinValue, Preferences.GetInt("int", 0));
        Assert.Equal(2, Preferences.GetFloat("float", 0));
        Assert.Equal("", Preferences.GetString("empty", "default"));
        Assert.Equal("größer 💰", Preferences.GetString("ключ", ""));
        // A value of another kind gives the default and is not converted, not even the text "12".
        Assert.Equal([-1, -1, -1], new[] { "float", "digits", "huge" }.Select(key => Preferences.GetInt(key, -1)));
        Assert.Equal("default", Preferences.GetString("int", "default"));
        Assert.All(["huge", "blob", "null"], key => Assert.Equal(PreferenceKind.Unreadable, Preferences.KindOf(key)));
        Assert.Equal(PreferenceKind.Absent, Preferences.KindOf("never set"));
    }

    [Fact]
    public void ATextOfTheSameLengthReplacesTheLastOneUnlessTheTableIsSealed()
    {
        Preferences.SetString("cash", "AAAA");
        Preferences.Flush();
        // This text is held while another of equal length takes its place. It must still read
        // "AAAA" afterwards, so a text once handed out may not be overwritten in place.
        string earlier = Preferences.GetString("cash", "");

        Preferences.SetString("cash", "BBBB");
        // What was set before the seal is still written by the later flush, while what is set
        // after it is dropped.
        Preferences.Seal();
        Preferences.SetString("cash", "CCCC");
        Preferences.Flush();

        Assert.Equal("AAAA", earlier);
        Assert.Equal("cash=BBBB", StoredRows);
    }

    [Fact]
    public void AFlushInAFrameWaitsForItsEnd()
    {
        Preferences.SetInt("cash", 10);
        Preferences.Flush();
        object? midFrame = null;

        // Within a frame, Flush only asks for a commit. The file still holds 10 right after it,
        // and the commit at the frame's end also takes in "level", which was set after the call.
        m_Machine.Frame(() =>
        {
            Preferences.SetInt("cash", 4);
            Preferences.Flush();
            midFrame = StoredRows;
            Preferences.SetInt("level", 1);
        });

        Assert.Equal("cash=10", midFrame);
        Assert.Equal("cash=4 level=1", StoredRows);
    }

    [Fact]
    public void AFailedCommitWritesNothingAndIsTriedAgain()
    {
        Preferences.SetInt("cash", 10);
        Preferences.Flush();
        // RAISE(FAIL) stops the statement but leaves the transaction open with its earlier
        // changes. The new value of "cash" may therefore be in it already, and only a rollback by
        // the store brings "cash=10" back.
        m_Machine.Sql("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'level' BEGIN SELECT RAISE(FAIL, 'disk full'); END");

        m_Machine.Frame(() =>
        {
            Preferences.SetInt("cash", 4);
            Preferences.SetInt("level", 1);
            Preferences.Flush();
        });
        // The cause persists through a second frame, but the log may mention it only once.
        m_Machine.Frame();

        Assert.Equal("cash=10", StoredRows);
        Assert.Equal(4, Preferences.GetInt("cash", 0));
        Assert.Single(m_Machine.Log.Lines, line => line.Contains("disk full"));

        m_Machine.Sql("DROP TRIGGER full");
        // Nothing is set or flushed here, so the frame itself has to repeat the failed commit.
        m_Machine.Frame();

        Assert.Equal("cash=4 level=1", StoredRows);
    }

    [Fact]
    public void AWipeSparesTheOtherTables()
    {
        Preferences.SetInt("cash", 10);
        m_Machine.Run.Store.Table("receipts").SetString("r1", "gold");
        Preferences.Flush();

        // The wipe and the value set after it go into the same flush, so "level" must survive
        // while "cash" goes.
        Preferences.DeleteAll();
        Preferences.SetInt("level", 1);
        Preferences.Flush();

        Assert.Equal("level=1", StoredRows);
        Assert.Equal("gold", m_Machine.Start().Store.Table("receipts").GetString("r1", ""));
    }

    [Fact]
    public void CommittingAllocatesNothing()
    {
        // Mixes changed and unchanged values: frame 2 brings a new "cash", frame 3 repeats both
        // values of frame 2, and frame 4 changes both. The two names are equally long.
        void Earn(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Preferences.SetInt("cash", frame / 2);
                Preferences.SetString("name", frame % 4 == 0 ? "Ilse" : "Remy");
                Preferences.Flush();
                m_Machine.Frame();
            }
        }
        // A first round gets one-time allocations out of the way, so that the measured round shows
        // only what each commit costs. The counter covers this thread alone.
        Earn(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Earn(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("scribbled on")]
    [InlineData("misspelt")]
    [InlineData("without its table")]
    [InlineData("with other columns")]
    [InlineData("without its primary key")]
    [InlineData("with a second table of other columns")]
    public void ADamagedFileIsKeptAndTheBackupTakesItsPlace(string damage)
    {
        Preferences.SetInt("cash", 10);
        Preferences.Flush();
        // This sound restart comes before the damage, as the value 10 must be in the backup by the
        // time the file is spoilt.
        Assert.Null(m_Machine.Start().Store.Recovery);
        // Ends the run first, so that no open store works on the file while the test reads and
        // replaces it.
        m_Machine.Kill();
        byte[] sound = File.ReadAllBytes(m_Machine.DatabasePath);
        // The damage ranges from files that are no database to sound databases of the wrong shape.
        // "misspelt" changes one byte, turning the first "cash" into "wash" at the same length.
        // The last case keeps the first 4096 bytes, with SQLite's header, and overwrites the rest.
        byte[] damaged = damage switch
        {
            "overwritten" => "not a database at all"u8.ToArray(),
            "emptied" => [],
            "truncated" => sound[..5000],
            "misspelt" => [.. sound.Select((letter, at) => at == sound.AsSpan().IndexOf("cash"u8) ? (byte)'w' : letter)],
            "without its table" => Database(ForeignTable),
            "with other columns" => Database("CREATE TABLE prefs(key TEXT PRIMARY KEY, value, note)"),
            "without its primary key" => Database("CREATE TABLE prefs(key TEXT, value)"),
            "with a second table of other columns" => Database(
                "CREATE TABLE prefs(key TEXT PRIMARY KEY, value); CREATE TABLE purchases(id INTEGER, product TEXT)"),
            _ => [.. sound[..4096], .. Enumerable.Repeat((byte)0xAB, sound.Length - 4096)],
        };
        File.WriteAllBytes(m_Machine.DatabasePath, damaged);

        var recovery = m_Machine.Start().Store.Recovery;

        Assert.True(recovery?.IsRestored);
        // The damaged file is put aside byte for byte, so that nothing in it is lost for a later
        // look.
        Assert.Equal(damaged, File.ReadAllBytes(recovery!.Kept[0]));
        Assert.Equal(10, Preferences.GetInt("cash", 0));
        // The recovered file counts as sound at the next start, so the player is not told of the
        // same damage twice.
        Assert.Null(m_Machine.Start().Store.Recovery);
    }

    /// <summary>A file that is gone is as damaged as one that is emptied; the backup restores it, and stays as it was.</summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied")]
    [InlineData("made a folder while the game ran, and removed")]
    public void AMissingFileIsRestoredFromTheBackupThatIsLeftAsItWas(string loss)
    {
        Preferences.SetInt("cash", 10);
        Assert.True(m_Machine.Run.Quit());
        m_Machine.Kill();
        if (loss == "emptied")
        {
            File.WriteAllBytes(m_Machine.DatabasePath, []);
        }
        else if (loss == "deleted")
        {
            File.Delete(m_Machine.DatabasePath);
        }
        else
        {
            // With the file gone and a folder in its place, this run cannot save 12 to the usual
            // path. Once the folder is removed too, the next start finds no file, and 12 can come
            // only from the backup.
            m_Machine.Start();
            File.Delete(m_Machine.DatabasePath);
            Directory.CreateDirectory(m_Machine.DatabasePath);
            Preferences.SetInt("cash", 12);
            m_Machine.Run.Quit();
            m_Machine.Kill();
            Directory.Delete(m_Machine.DatabasePath);
        }
        string backupPath = m_Machine.Folder.PathOf(PreferenceStore.BackupName);
        // Read before the start that restores from it, to show afterwards that restoring did not
        // change the backup.
        byte[] backup = File.ReadAllBytes(backupPath);

        var recovery = m_Machine.Start().Store.Recovery;

        Assert.True(recovery?.IsRestored);
        // An emptied file is still there, so it counts as damaged, not as missing.
        Assert.Equal(loss != "emptied", recovery!.WasMissing);
        Assert.Equal(loss.StartsWith("made") ? 12 : 10, Preferences.GetInt("cash", 0));
        Assert.Equal(backup, File.ReadAllBytes(backupPath));
        Assert.Null(m_Machine.Start().Store.Recovery);
    }

    /// <summary>Whatever the backup holds, a new game that cannot use it keeps it, and saves over nothing.</summary>
    [Theory]
    [InlineData("damaged")]
    [InlineData("empty")]
    [InlineData("without its table")]
    public void WithoutASoundBackupTheGameStartsAnewAndOverwritesNothing(string backupState)
    {
        byte[] backup = backupState switch
        {
            "damaged" => "damaged backup"u8.ToArray(),
            "empty" => [],
            _ => Database(ForeignTable),
        };
        // The name with number 1 is taken already, so the files put aside now need names of their
        // own. All three contents must be there at the end.
        File.WriteAllText(m_Machine.DatabasePath + ".damaged-1", "earlier damage");
        File.WriteAllText(m_Machine.DatabasePath, "damaged file");
        File.WriteAllBytes(m_Machine.Folder.PathOf(PreferenceStore.BackupName), backup);

        // Recovery must be present and say that nothing was restored; a null would fail this check
        // as well.
        Assert.False(m_Machine.Start().Store.Recovery?.IsRestored);
        Preferences.SetInt("cash", 3);
        Assert.True(m_Machine.Run.Quit());

        Assert.Equal(
            ["earlier damage"u8.ToArray(), "damaged file"u8.ToArray(), backup],
            Directory.GetFiles(m_Machine.Folder.FullPath, "*.damaged-?").Order().Select(File.ReadAllBytes));
        Assert.Null(m_Machine.Start().Store.Recovery);
        Assert.Equal(3, Preferences.GetInt("cash", 0));
    }

    [Fact]
    public void AFileThatCannotBeOpenedStopsTheStartAndIsNotTakenForDamaged()
    {
        // A folder at the database's path cannot be opened as a file, which says nothing about
        // damage. The start has to fail with the path in its message and put nothing aside.
        Directory.CreateDirectory(m_Machine.DatabasePath);

        Assert.Contains(m_Machine.DatabasePath, Assert.Throws<StartupException>(m_Machine.Start).Message);
        Assert.Empty(Directory.GetFileSystemEntries(m_Machine.Folder.FullPath, "*damaged*"));
        // The failed start may not leave its stage behind as the current one.
        Assert.Null(Stage.CurrentOrNull);
    }

    /// <summary>
    /// A quit asks after its attempts, and again after each "Try again". Once nobody can answer, as when the question
    /// cannot be shown or the system ends the game before or while it is asked, it tries on for a while, then logs what
    /// is lost and since when. The cases: the player quits at the second question; a signal comes while the player is
    /// asked; one comes during the attempts; one came before; the file is let go while nobody answers.
    /// </summary>
    [Theory]
    [InlineData("TryAgain QuitAnyway", -1, -1, 6, false)]
    [InlineData("NobodyAnswers", -1, -1, 8, false)]
    [InlineData("", 2, -1, 7, false)]
    [InlineData("", 0, -1, 5, false)]
    [InlineData("NobodyAnswers", -1, 5, 5, true)]
    public void AQuitThatCannotWriteTriesAgainAsToldAndLogsWhatIsLostAndSinceWhen(
        string answers, int endsAfterWaits, int letGoAfterWaits, int expectedWaits, bool isSaved)
    {
        // A zone three hours ahead of UTC shows that the times told to the player and logged are
        // local ones.
        m_Machine.Device.TimeZone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(3), "east", "east");
        m_Machine.Start();
        m_Machine.Device.Advance(TimeSpan.FromMinutes(1));
        Preferences.SetInt("cash", 10);
        Preferences.Flush();
        var savedAt = new DateTimeOffset(m_Machine.Device.UtcNow).ToOffset(TimeSpan.FromHours(3));
        m_Machine.Device.Advance(TimeSpan.FromSeconds(90));
        // A second connection holds the write lock, so the store's commits fail with the file in
        // use. Without pooling, closing the connection really lets go of the file.
        using var intruder = new SqliteConnection($"Data Source={m_Machine.DatabasePath};Pooling=false");
        intruder.Open();
        using var holdsTheFile = intruder.BeginTransaction();
        Preferences.SetInt("cash", 12);
        List<TimeSpan> waits = [];
        List<UnsavedProgress> asked = [];
        // The scripted answers, in order. One question too many would find the queue empty and
        // throw.
        var answered = new Queue<CloseAnswer>(answers.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<CloseAnswer>));

        // Waits fall between attempts: 4 attempts make 3 waits, and 6 unanswered ones make 5. "Try
        // again" and then quitting gives 3 + 3 = 6, nobody answering 3 + 5 = 8, and a signal after
        // 2 waits 2 + 5 = 7. In the last case the lock goes after wait 5, and the next attempt
        // saves.
        bool saved = m_Machine.Run.Quit(new ClosingSave
        {
            Attempts = 4,
            UnansweredAttempts = 6,
            Wait = wait =>
            {
                waits.Add(wait);
                // Wait doubles as the clock of the scenario. A value of -1 matches no count, so
                // the lock then stays for the whole quit.
                if (waits.Count == letGoAfterWaits)
                    holdsTheFile.Rollback();
            },
            Ask = unsaved =>
            {
                asked.Add(unsaved);

                // The question waits on the player; the game's clocks stand still meanwhile.
                return answered.Dequeue();
            },
            IsEnding = () => endsAfterWaits >= 0 && waits.Count >= endsAfterWaits,
        });

        Assert.Equal((isSaved, expectedWaits), (saved, waits.Count));
        Assert.Equal(answers.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length, asked.Count);
        Assert.All(asked, unsaved => Assert.Equal(
            (SaveFailure.InUse, TimeSpan.FromSeconds(90), savedAt), (unsaved.Cause, unsaved.SinceSaved, unsaved.SavedAt)));
        Assert.All(asked, unsaved => Assert.Equal(savedAt.ToString("HH:mm"), unsaved.SavedAtText(savedAt.AddMinutes(5))));
        string loss = $"of the last 00:01:30, since {savedAt:yyyy-MM-dd HH:mm:ss} +03:00, is lost";
        // The log has to name the lost value by table and key, exactly once, and not at all when
        // the quit saved.
        Assert.Equal(isSaved ? 0 : 1, m_Machine.Log.Lines.Count(line => line.Contains(loss) && line.Contains("prefs.cash")));
        // The lock must be gone before the next start. In the saved case the transaction has
        // already ended.
        if (!isSaved)
            holdsTheFile.Rollback();
        Assert.Equal(isSaved ? 12 : 10, m_Machine.Start().Host.Preferences.GetInt("cash", 0));
    }

    [Fact]
    public void TheTimeOfTheLastSaveNamesTheDayWhenItWasAnotherOne()
    {
        var savedAt = new DateTimeOffset(2030, 6, 3, 23, 49, 45, TimeSpan.FromHours(2));
        var unsaved = new UnsavedProgress(TimeSpan.FromMinutes(5), savedAt, SaveFailure.DiskFull);

        // Five minutes after 23:49:45 it is still the same day, so the time is enough. Fifteen
        // minutes after, it is 00:04:45 on the next day, and the date is added. Seconds are left
        // out.
        Assert.Equal(
            ["23:49", "2030-06-03 23:49"],
            [unsaved.SavedAtText(savedAt.AddMinutes(5)), unsaved.SavedAtText(savedAt.AddMinutes(15))]);
    }

    /// <summary>
    /// SQLite opens no database whose path, with a journal's suffix, is beyond 512 bytes. The refusal counts in bytes
    /// where a character of the path takes more than one.
    /// </summary>
    [Theory]
    [InlineData('d', 484, false)]
    [InlineData('d', 486, true)]
    [InlineData('d', 500, true)]
    [InlineData('ж', 240, false)]
    [InlineData('ж', 484, true)]
    [InlineData('中', 484, true)]
    public void AFolderWhosePathIsTooLongForTheBackupIsRefusedAtTheStart(char letter, int length, bool isRefused)
    {
        string path = m_Machine.Folder.FullPath;
        // Adds folders until the path has the wanted number of characters, with 1 taken off for
        // the separator. From 465 characters to 484 the last name gets 18. Names stop at 80
        // characters because 80 of three bytes each make 240, within the 255 bytes that common
        // file systems allow.
        while (path.Length < length)
            path = Path.Combine(path, new string(letter, Math.Min(80, length - path.Length - 1)));
        using var folder = new DataFolder(path);
        using var stage = new Stage(Vector2.One, m_Machine.Log);

        // Opening and closing the store is enough to make the backup, which the accepted lengths
        // check for. The refusal comes as an exception, hence the delegate.
        var start = () => new PreferenceStore(folder, stage, m_Machine.Device).Dispose();

        if (!isRefused)
        {
            start();
            Assert.True(File.Exists(folder.PathOf(PreferenceStore.BackupName)));
        }
        else
        {
            // 240 two-byte letters fit into 484 bytes, but 484 of them do not, although 484 plain
            // ones do. The message must give the size in the unit that explains the refusal.
            string unit = letter == 'd' ? "characters" : "bytes";
            Assert.Contains(
                $"is {Encoding.UTF8.GetByteCount(path)} {unit} long, where at most 484 fit",
                Assert.Throws<StartupException>(start).Message);
        }
        Assert.DoesNotContain(m_Machine.Log.Lines, line => line.Contains("could not be renewed"));
    }

    /// <summary>On a full disk, the journal of recent changes gives its room back, and takes no more than a little.</summary>
    [Fact]
    public void OnceTheDiskIsFoundFullTheJournalIsKeptSmall()
    {
        // SQLite keeps its write-ahead log beside the database under this suffix.
        string journal = m_Machine.DatabasePath + "-wal";
        Preferences.SetString("filler", new string('a', 64 * 1024));
        Preferences.Flush();
        // Makes the database refuse to grow, as on a full disk, until the flush has failed. "more"
        // stays pending then and has to be saved once there is room again.
        m_Machine.Run.Store.Database.StopGrowing(true);
        Preferences.SetString("more", new string('b', 8 * 1024));
        Preferences.Flush();
        Assert.True(m_Machine.Run.Store.IsFailing);
        m_Machine.Run.Store.Database.StopGrowing(false);

        long largest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            // Each round writes 64 KiB of a new letter, 3840 KiB over 60 rounds, so a journal that
            // only grew would pass the limit of 256 KiB early on. Round 59 uses 'c' + 19, which is
            // the 'v' expected after the restart.
            Preferences.SetString("filler", new string((char)('c' + frame % 20), 64 * 1024));
            Preferences.Flush();
            largest = Math.Max(largest, new FileInfo(journal).Length);
        }

        Assert.False(m_Machine.Run.Store.IsFailing);
        Assert.InRange(largest, 1, 256 * 1024);
        var saved = m_Machine.Start().Host.Preferences;
        Assert.Equal((new string('v', 64 * 1024), 8 * 1024), (saved.GetString("filler", ""), saved.GetString("more", "").Length));
    }

    /// <summary>The file that some SQL makes of a new database.</summary>
    private byte[] Database(string sql)
    {
        string path = m_Machine.Folder.PathOf("made.db");
        // The block closes the connection before the file is read, and without pooling that also
        // releases it, so that it can be deleted and the name used again.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=false"))
        {
            connection.Open();
            using var command = new SqliteCommand(sql, connection);
            command.ExecuteNonQuery();
        }
        byte[] content = File.ReadAllBytes(path);
        File.Delete(path);
        return content;
    }
}
