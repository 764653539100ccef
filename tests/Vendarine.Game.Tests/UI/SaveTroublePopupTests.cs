/*
 * Checks what the player is told when the saved game is lost, cannot be written or cannot be
 * backed up, and that no progress is lost meanwhile. The tests spoil files between Quit and
 * Restart, or use Trouble to make writing fail in a running game. Trouble.Begin starts the failure
 * and End lifts it, and diamonds added in between give the store something to write. Each notice
 * is found by its text on screen.
 */
using Microsoft.Data.Sqlite;

namespace Vendarine.Game.Tests;

public sealed class SaveTroublePopupTests
{
    [Theory]
    [InlineData("damaged", "was damaged and has been restored from its backup", "Damaged files kept in the game's data folder: 1.")]
    [InlineData("deleted", "was missing and has been restored from its backup", null)]
    public void ThePlayerIsToldOnceOfARestoredSave(string loss, string told, string? kept)
    {
        using var game = HeadlessGame.Start();
        Assert.False(game.Shows("Your saved game"));

        // The game quits before its file is touched, so that the next launch is what finds the
        // loss.
        string path = game.Quit().Folder.PathOf(PreferenceStore.FileName);
        if (loss == "deleted")
            File.Delete(path);
        else
            File.WriteAllText(path, "damage");
        game.Restart().Run(5);
        Assert.True(game.Shows(told));
        // With no text expected, the start of the message is searched for instead and must be
        // absent: for "deleted" both sides are false.
        Assert.Equal(kept is not null, game.Shows(kept ?? "Damaged files kept"));

        Assert.False(game.Tap("OK").Run(1).Shows("Your saved game"));
        Assert.False(game.Restart().Run(1).Shows("Your saved game"));
    }

    /// <summary>
    /// Diamonds bought while the file cannot be written, as the player who keeps the game open is promised, are kept by a
    /// quit that asks until they can be written.
    /// </summary>
    [Theory]
    [InlineData(Fault.Locked, false)]
    [InlineData(Fault.Locked, true)]
    [InlineData(Fault.DiskFull, false)]
    [InlineData(Fault.DiskFull, true)]
    public void EachFailureIsToldWithItsCauseAndAQuitAsksUntilTheProgressIsWritten(Fault fault, bool hasRecoveredOnce)
    {
        using var game = HeadlessGame.Start();
        string cause = fault == Fault.Locked ? "the save file is in use by another program" : "the disk is full";
        var diamonds = ProgressManager.Instance.Save.Hard;
        // Declared after the game, so it is disposed first and a lock is released before the game
        // closes.
        using var trouble = new Trouble(game, fault);
        // This round shows that a notice already dismissed comes back when writing fails again.
        // Its 55 diamonds bring the final count to 55 + 115 = 170.
        if (hasRecoveredOnce)
        {
            trouble.Begin();
            diamonds.Add(55);
            Assert.True(game.Run(1).Shows(cause));
            game.Tap("OK");
            trouble.End();
            Assert.False(game.Run(1).Shows(cause));
            Assert.False(game.Store.IsFailing);
        }

        trouble.Begin();
        diamonds.Add(115);

        Assert.True(game.Run(1).Shows(cause));
        List<UnsavedProgress> asked = [];
        // The first question is answered while writing still fails, so a second must follow. That
        // one ends the trouble before it answers, and the next try succeeds. Wait does nothing,
        // which keeps the test from pausing between attempts.
        game.Quit(new ClosingSave
        {
            Attempts = 3,
            UnansweredAttempts = 1,
            Wait = _ => { },
            Ask = unsaved =>
            {
                asked.Add(unsaved);
                if (asked.Count == 2)
                    trouble.End();
                return CloseAnswer.TryAgain;
            },
        });
        Assert.Equal(2, asked.Count);
        Assert.All(asked, unsaved => Assert.Equal(fault == Fault.Locked ? SaveFailure.InUse : SaveFailure.DiskFull, unsaved.Cause));
        game.Restart().Run(1);
        Assert.Equal((hasRecoveredOnce ? 55 : 0) + 115, ProgressManager.Instance.Save.Hard.Count);
    }

    [Theory]
    [InlineData(Fault.Locked)]
    [InlineData(Fault.DiskFull)]
    public void AFailureThatIsToldGoesOnceSavingWorksAgain(Fault fault)
    {
        using var game = HeadlessGame.Start();
        using var trouble = new Trouble(game, fault);
        trouble.Begin();
        ProgressManager.Instance.Save.Hard.Add(55);
        Assert.True(game.Run(1).Shows("cannot be saved"));

        trouble.End();

        Assert.False(game.Run(2).Shows("cannot be saved"));
        // The recovery itself must not raise another notice in the following minute.
        Assert.False(game.Run(60).Shows("Your saved game"));
    }

    [Fact]
    public void ABackupThatCannotBeRenewedIsToldOnceAndLeavesNoDraft()
    {
        using var game = HeadlessGame.Start();
        string backup = game.Quit().Folder.PathOf(PreferenceStore.BackupName);
        File.Delete(backup);
        // A directory that bears the backup's name keeps a file from taking its place. The backup
        // has to be deleted first, as a directory cannot be created over a file.
        Directory.CreateDirectory(backup);

        Assert.True(game.Restart().Run(5).Shows("The backup of your saved game cannot be renewed"));
        Assert.False(File.Exists(backup + ".new"));
        Assert.False(game.Tap("OK").Run(1).Shows("Your saved game"));
        // This save fails to renew the backup once more, as IsBackupFailing shows, but the
        // dismissed notice must stay away.
        game.Store.SaveAll();
        Assert.True(game.Store.IsBackupFailing);
        Assert.False(game.Run(5).Shows("Your saved game"));
    }

    public enum Fault { Locked, DiskFull }

    /// <summary>Keeps the saved game from being written, as another program's lock or a full disk does.</summary>
    private sealed class Trouble(HeadlessGame game, Fault fault) : IDisposable
    {
        /// <summary>
        /// Holds the write lock while it is open. It stays null when the fault is a full disk.
        /// </summary>
        private SqliteConnection? m_Intruder;
        /// <summary>
        /// Gives each Begin a key of its own, so a second round also adds 65,536 characters instead
        /// of storing an equal value again.
        /// </summary>
        private int m_Fills;

        public void Begin()
        {
            if (fault == Fault.DiskFull)
            {
                game.Store.Database.StopGrowing(true);

                // Everything that is committed with it from now on needs room that the disk no longer has.
                game.Host.Preferences.SetString($"filler{++m_Fills}", new string('x', 64 * 1024));
                return;
            }
            // Without pooling, disposing the connection really closes it, which rolls back its
            // transaction and frees the lock.
            m_Intruder = new SqliteConnection($"Data Source={game.Folder.PathOf(PreferenceStore.FileName)};Pooling=false");
            m_Intruder.Open();
            // IMMEDIATE takes SQLite's write lock at once, without waiting for a first write, so
            // the game's own writes fail from here on.
            using var command = new SqliteCommand("BEGIN IMMEDIATE", m_Intruder);
            command.ExecuteNonQuery();
        }

        public void End()
        {
            if (fault == Fault.DiskFull)
                game.Store.Database.StopGrowing(false);
            Dispose();
        }

        /// <summary>
        /// Runs a second time at the end of the using when a test has called End. Clearing the
        /// field makes that call do nothing.
        /// </summary>
        public void Dispose()
        {
            m_Intruder?.Dispose();
            m_Intruder = null;
        }
    }
}
