/*
 * Harms one file of a played game at a time and checks that the game recovers. Run multiplies the
 * targets by the kinds of harm and by a number of spots, and each case restarts its own copy of
 * the game on the damaged file. The player's holdings must survive, apart from one value that may
 * be lost unnoticed, and a recovery must keep the damaged file and tell the player. The game must
 * then be playable and keep its holdings through a kill.
 */
namespace Vendarine.Playtest.Stress;

/// <summary>Cuts short and overwrites the files of the data folder. The game must play, with all that the player owned.</summary>
public static class FileDamage
{
    private const int Sector = 512;

    /// <summary>
    /// WasKilled chooses a copy whose game was not quit properly. SQLite normally removes the -wal
    /// and -shm files on a clean close, so these are harmed only in killed copies. Share scales the
    /// number of spots: of 10 spots, the database gets 10, its killed copy 5 and the backup 1, as
    /// 0.5 is rounded up.
    /// </summary>
    private static readonly (string File, bool WasKilled, double Share)[] s_Targets =
    [
        (PreferenceStore.FileName, false, 1),
        (PreferenceStore.FileName, true, 0.5),
        (PreferenceStore.FileName + "-wal", true, 0.2),
        (PreferenceStore.FileName + "-shm", true, 0.05),
        (PreferenceStore.BackupName, false, 0.05),
        (GameNotificationsManager.DefaultFilename, false, 0.1),
        (LocalConsentService.FileName, false, 0.05),
    ];

    /// <param name="spots">In how many places the database is harmed in each way; lesser files in fewer.</param>
    public static void Run(Findings findings, int spots, int seed)
    {
        using var played = new PlayedGame();
        var random = new Random(seed);
        // The first spot is always the very start of the file, and the others are drawn from the
        // seeded generator while the query is enumerated, so the same seed gives the same cases.
        // Overwriting the whole file needs no place and is done once.
        var cases =
            from target in s_Targets
            from harm in Enum.GetValues<Harm>()
            from spot in Enumerable.Range(0, harm == Harm.OverwrittenWhole ? 1 : (int)Math.Ceiling(spots * target.Share))
            select new Case(target.File, target.WasKilled, harm, spot == 0 ? 0 : random.NextDouble());
        findings.Try(cases, damage =>
        {
            using var game = played.Copy(damage.WasKilled);
            string path = game.Folder.PathOf(damage.File);
            File.WriteAllBytes(path, damage.Apply(File.ReadAllBytes(path)));

            game.Restart();

            // Nothing can tell that a value has been overwritten with another, so that one value may be lost.
            int lost = Holdings.Read().Count(holding => holding.Value < played.Owned[holding.Key]);
            // Passes as unnoticed only if exactly one holding has shrunk, no recovery took place
            // and each stored key is still there. Two shrunken values, or a missing row, go to
            // RequireKept.
            bool isUnnoticed = lost == 1 && game.Store.Recovery is null
                && played.Rows.Keys.All(StoredRows.Read(game.Folder.FullPath).ContainsKey);
            if (isUnnoticed) findings.Count("single values overwritten unnoticed");
            else Holdings.RequireKept(played.Owned);
            if (game.Store.Recovery is { } recovery)
            {
                Findings.Require(recovery.Kept.Count > 0 && File.Exists(recovery.Kept[0]), "The damaged file was not kept.");
                Findings.Require(game.Find<SaveTroublePopup>().IsVisible, "The player was not told.");
                findings.Count("restored from the backup");
            }

            game.RequirePlayable();
            // Play may have changed the holdings, so they are read anew. The kill skips a proper
            // quit, which shows that what is written after the damage really lasts.
            var owned = Holdings.Read();
            game.Kill().Restart();
            Holdings.RequireKept(owned);
            findings.Count($"damaged {damage.File} played");
        });
    }

    private enum Harm { Truncated, SectorZeroed, SectorOverwritten, FewBytesOverwritten, OverwrittenWhole }

    /// <param name="Where">As a share of the file's length.</param>
    private sealed record Case(string File, bool WasKilled, Harm Harm, double Where)
    {
        /// <summary>
        /// Changes the array in place and returns it, except for a truncation, which returns a
        /// shorter copy; at the first spot that is an empty file.
        /// </summary>
        public byte[] Apply(byte[] content)
        {
            // Rounds the place down to the start of its sector: in 10,000 bytes with Where at
            // 0.25, at is 2500 and sector is 2048.
            int at = (int)(content.Length * Where), sector = at - at % Sector;
            // Stops at the end of the content: a sector starting at 9728 of 10,000 bytes has only
            // 272 left.
            Span<byte> Part(int start, int length) => content.AsSpan(start, Math.Min(length, content.Length - start));
            // Seeded with the place, so that a case writes the same bytes each time it is
            // repeated.
            var noise = new Random(at);
            switch (Harm)
            {
                case Harm.Truncated:
                    return content[..at];
                case Harm.SectorZeroed:
                    Part(sector, Sector).Clear();
                    break;
                case Harm.SectorOverwritten:
                    noise.NextBytes(Part(sector, Sector));
                    break;
                case Harm.FewBytesOverwritten:
                    noise.NextBytes(Part(at, 4));
                    break;
                case Harm.OverwrittenWhole:
                    noise.NextBytes(content);
                    break;
            }
            return content;
        }
    }
}
