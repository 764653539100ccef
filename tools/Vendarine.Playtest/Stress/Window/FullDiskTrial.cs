/*
 * Plays seven cases of a disk running full under the real game, all in the folder given. Run holds
 * the cases and the local functions they share: Fill takes up the free space with one filler file,
 * deleting that file frees it again, and Ledger reads back what was saved. The cases use the same
 * filler and the same random source, so they must run one after another. Most of them note the
 * books while there is still room, buy on the full disk, and then require that the saved game
 * holds no less than it should.
 */
namespace Vendarine.Playtest.Stress;

/// <summary>
/// Fills a real disk under the real process. The game must play on, lose nothing saved, save while what it saves fits,
/// and save again when it can.
/// </summary>
internal static class FullDiskTrial
{
    /// <summary>
    /// 64 &lt;&lt; 20 is 67,108,864 bytes, or 64 MiB.
    /// </summary>
    private const long LargestDisk = 64 << 20;
    private const int Clicks = 20;

    /// <param name="disk">A folder on a small file system that nothing else uses.</param>
    public static void Run(Findings findings, string disk)
    {
        // Has to come before the first Fill, which writes until no space is left on whatever disk
        // it is given.
        Findings.Require(new DriveInfo(disk).TotalSize <= LargestDisk, $"{disk} is on a disk too large to be filled for a trial.");
        string filler = Path.Combine(disk, "filler");
        // The seed is fixed, but the waiting loops draw from it as often as time allows, so later
        // clicks can still differ between runs.
        var random = new Random(1);

        Try("full before the start", (game, ledger) =>
        {
            Fill();
            game.Launch();
            BuyUnseen(game, ledger);
            RequireSavedOnceFreed(game, ledger, levels: 1);
        });
        Try("filled in play, where the game saves in the room of its own journal", (game, ledger) =>
        {
            int levels = StartAndBuy(game, ledger).Levels;
            Fill();
            game.Click(ledger.Buttons(random, Clicks));
            BuyUnseen(game, ledger);
            // Read before the filler goes, so the levels must have been saved while the disk was
            // full. Not every one of the 20 clicks has to buy, since BuyUnseen adds more of them.
            game.Await("the purchases to be saved on the full disk", () => ledger.ReadCopy(game.Folder).Levels >= levels + Clicks);
            File.Delete(filler);
            Findings.Require(game.Close() is (0, ""), "The game did not close cleanly.");
        });
        Try("filled in play, killed, started while full", (game, ledger) =>
        {
            var saved = StartAndBuy(game, ledger);
            Fill();
            BuyUnseen(game, ledger);
            game.Kill();
            // The filler is still there, so this start finds both a full disk and whatever the
            // killed process left behind.
            game.Launch(keepsLog: true);
            BuyUnseen(game, ledger);
            RequireSavedOnceFreed(game, ledger, saved.Levels + 1);
        });
        Try("started full, closed, and freed while the game asks", (game, ledger) =>
        {
            var saved = StartFull(game, ledger);
            var (code, complaint) = game.CloseAnswering("Return", () => File.Delete(filler));
            Findings.Require((code, complaint) is (0, ""), $"Trying again once the disk was freed did not save: {code}, {complaint}");
            // One level more than before the disk was full: something bought while nothing could
            // be written has to be in the file.
            ledger.ReadCopy(game.Folder).RequireNoLessThan(saved with { Levels = saved.Levels + 1 });
        });
        Try("started full, then ended by a signal", (game, ledger) =>
        {
            var saved = StartFull(game, ledger);
            game.Signal("TERM");
            var (code, complaint) = game.AwaitExit();
            Findings.Require(
                code == 1 && complaint.Contains("could not be written"), $"The loss was not told: {code}, {complaint}");
            File.Delete(filler);
            // Compared with the books from before the disk was full, because what was bought
            // afterwards is reported as lost.
            StartAndBuy(game, ledger).RequireNoLessThan(saved);
        });
        Try("damaged, and found on a full disk", (game, ledger) =>
        {
            var saved = StartAndBuy(game, ledger);
            Findings.Require(game.Close() is (0, ""), "The game did not close cleanly.");
            // Not zeros, which a copy could leave out as a hole that takes no room.
            byte[] damage = random.GetItems<byte>([1, 2, 3], 64 * 1024);
            // Written before Fill, as the damage itself needs room on the disk.
            File.WriteAllBytes(Path.Combine(game.Folder, PreferenceStore.FileName), damage);
            Fill();
            game.Launch();
            var (code, complaint) = game.CloseRefusal();
            Findings.Require(code != 0 && complaint.Contains("cannot be opened"), $"The start was not refused: {code}, {complaint}");
            // A copy that was kept must match the damage byte for byte. Having no copy passes too,
            // since All is true for an empty list.
            Findings.Require(
                Directory.GetFiles(game.Folder, "*.damaged-*").All(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(damage)),
                "A copy of the damaged file that the disk had no room for was kept.");
            File.Delete(filler);
            game.Launch();
            game.AwaitWorld();
            var (closed, told) = game.Close();
            // This close is expected to say something, so it is not held to an empty message as
            // the other clean ones are.
            Findings.Require(closed == 0 && told.Contains("restored"), $"The saved game was not restored: {closed}, {told}");
            ledger.ReadCopy(game.Folder).RequireNoLessThan(saved);
        });
        Try("full at the first launch", (game, _) =>
        {
            // Without the stored file the game starts as if for the first time, here with no room
            // to create one.
            File.Delete(Path.Combine(game.Folder, PreferenceStore.FileName));
            Fill();
            game.Launch();
            Linger(game, () => Thread.Sleep(100));
            File.Delete(filler);
            Findings.Require(game.Close() is (0, ""), "The game did not close cleanly.");
            // The row's presence is the proof that the new game was saved after the disk was
            // freed; its value does not matter.
            Findings.Require(
                StoredRows.Read(game.Folder).ContainsKey(StoredRows.RowOf(CustomKeys.IS_FIRST_LAUNCH)), "No world began.");
        });

        void Try(string name, Action<RealGame, Ledger> play) => findings.Try(name, () =>
        {
            // A case that failed may have left its filler behind, and the new game needs the room.
            // Deleting a file that does not exist does nothing.
            File.Delete(filler);
            using var game = new RealGame(disk);
            play(game, new Ledger(game.Folder));
            // Checked while the game's folder is still in use, before the game is disposed at the
            // end of the case.
            string? runTogether = game.RunTogetherLogLines().FirstOrDefault();
            Findings.Require(runTogether is null, $"Lines of the log ran together: {runTogether}");
            findings.Count("full disks played");
        });

        void Fill()
        {
            using var file = File.OpenHandle(filler, FileMode.Create, FileAccess.Write);
            try
            {
                // Small steps leave little room at the end: a large write could fail with much of
                // its size still free. The loop ends only by an exception, and one that comes
                // while space is left is passed on.
                for (long length = 0; ; length += 512) RandomAccess.Write(file, new byte[512], length);
            }
            catch (IOException) when (new DriveInfo(disk).AvailableFreeSpace == 0)
            {
                // That was the aim.
            }
        }

        Ledger.Books StartAndBuy(RealGame game, Ledger ledger)
        {
            // Read before the launch, so that the wait below ends only with a purchase made in
            // this run.
            int levels = ledger.ReadCopy(game.Folder).Levels;
            game.Launch();
            game.AwaitWorld();
            game.Await("a purchase", () =>
            {
                game.Click(ledger.Buttons(random, 1));
                return ledger.Read(game.Folder).Levels > levels;
            });
            return ledger.Read(game.Folder);
        }

        // A game that has saved in play goes on saving in the room that its journal took then. One that starts on a full
        // disk has none.
        Ledger.Books StartFull(RealGame game, Ledger ledger)
        {
            var saved = StartAndBuy(game, ledger);
            // Closed before the disk is filled, so the process that took room for its journal is
            // gone and the next one starts without it.
            Findings.Require(game.Close() is (0, ""), "The game did not close cleanly.");
            Fill();
            game.Launch();
            BuyUnseen(game, ledger);
            return saved;
        }

        // The notice about the disk is clicked away on the way.
        void BuyUnseen(RealGame game, Ledger ledger) =>
            Linger(game, () => game.Click([ledger.TroubleButton, .. ledger.Buttons(random, 1)]));

        void RequireSavedOnceFreed(RealGame game, Ledger ledger, int levels)
        {
            File.Delete(filler);
            // The game is still running here, so it has to save by itself once there is room, and
            // not only when it closes.
            game.Await("the purchases to be saved", () => ledger.ReadCopy(game.Folder).Levels >= levels);
            Findings.Require(game.Close() is (0, ""), "The game did not close cleanly.");
        }
    }

    // On a full disk neither the log nor the saved game shows how far the game has got, so it is given time to spare.
    private static void Linger(RealGame game, Action act)
    {
        // Twelve seconds on a clock that does not follow changes of the system time. The action
        // runs before the time is checked, so it happens at least once.
        long end = Environment.TickCount64 + 12_000;
        game.Await("the time to pass", () =>
        {
            act();
            return Environment.TickCount64 > end;
        });
    }
}
