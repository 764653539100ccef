/*
 * Plants one bad value at a time in a copy of a saved game's folder, starts the game on it and
 * compares the stored rows before and after. Run takes its rows from a PlayedGame, BadValues turns
 * each row into cases, and Findings.Try runs them, each in a folder of its own. ChangedByAStart
 * has to come first, since it finds the rows whose change proves nothing; GoesWith excuses those
 * tied to the damaged one. RunInTutorial damages what is stored at each tutorial step instead, and
 * requires only that the tutorial can be finished and the game played.
 */
namespace Vendarine.Playtest.Stress;

/// <summary>
/// Sets every stored key in turn to garbage, to the wrong kind and to extremes. The game must play, and keep the rest.
/// </summary>
public static class KeyDamage
{
    private const string Garbage = "\u0001%ü\0 not what was stored";
    private const string ClockTable = "clock";
    private const string CycleRuns = "IsStrt";

    /// <summary>
    /// Encoded as text by BadValues. MinValue is finite but negative, and Epsilon is the smallest
    /// amount above zero.
    /// </summary>
    private static readonly double[] s_BadAmounts = [double.NaN, double.PositiveInfinity, double.MinValue, double.Epsilon];

    // Damage to a time may end the boost, gift or offer that it times.
    private static readonly string[] s_Timed = ["AdsProf", "AdsSpeed", "Gift", "SpecialOffers"];

    /// <param name="filter">A part of the keys to try.</param>
    public static void Run(Findings findings, string filter = "")
    {
        using var played = new PlayedGame();
        var restless = ChangedByAStart(played);
        var rows = played.Rows.Where(row => row.Key.Key.Contains(filter)).ToList();
        findings.Count("keys", rows.Count);
        findings.Try(rows.SelectMany(row => BadValues(row.Value).Select(value => new Case(row.Key, value))), damage =>
        {
            using var game = played.Copy();
            string folder = game.Folder.FullPath;
            // A key of one world is tried with the game starting in that world.
            if (played.WorldOf(damage.Row.Key) is { } world) StoredRows.Write(folder, StoredRows.RowOf("CurrLoc"), (int)world);
            // Read after the change of world and before the damage, so that only what the start
            // does to the other rows can differ.
            var before = StoredRows.Read(folder);
            StoredRows.Write(folder, damage.Row, damage.Value);

            game.Restart().GetBack();
            var after = StoredRows.Read(folder);
            foreach (var (row, value) in before.Where(row => !restless.Contains(row.Key) && !GoesWith(row.Key, damage.Row)))
            {
                object? now = after.GetValueOrDefault(row);
                // Growth passes, since the game may earn while it starts: 5 may become 7 but not
                // 4. A comparison with null is false, so text that is no number has to stay equal.
                if (!value.Equals(now) && !(StoredRows.Number(now) > StoredRows.Number(value)))
                    throw new PlaytestException($"{row.Key} went from {value} to {now}.");
            }

            // The second restart makes the game load what it has stored since the damage.
            game.RequirePlayable().Restart().GetBack();
            Holdings.Read();
            // Reached only when nothing above has thrown, so the figure counts the cases that
            // passed.
            findings.Count("damaged keys played");
        });
    }

    /// <summary>The same for what the tutorial has stored by each of its steps: it must still be possible to finish it.</summary>
    public static void RunInTutorial(Findings findings, string filter = "")
    {
        for (int steps = 0; steps < TutorialPlay.StepCount; steps++)
        {
            using var learner = HeadlessGame.Start(Saves.NoticeAccepted);
            // Tells the texts that were there from the launch from those that the tutorial has
            // added.
            var atLaunch = StoredRows.Read(learner.Folder.FullPath);
            while (learner.EnterWorld().TutorialStep() < steps) learner.PlayTutorialStep();
            // Numbers are tried at every step, but a text only if its key was not yet there at
            // launch. Quitting comes first, so the rows are those of a closed game.
            var cases = StoredRows.Read(learner.Quit().Folder.FullPath)
                .Where(row => row.Key.Key.Contains(filter) && !(row.Value is string && atLaunch.ContainsKey(row.Key)))
                .SelectMany(row => BadValues(row.Value).Select(value => (Step: steps, Damage: new Case(row.Key, value))));
            // Try returns only when its cases are done, so the learner's folder outlives the
            // copies taken from it. The step is in the tuple for the fault's text.
            findings.Try(cases, each =>
            {
                using var game = HeadlessGame.Install();
                StoredRows.CopyFolder(learner.Folder.FullPath, game.Folder.FullPath);
                StoredRows.Write(game.Folder.FullPath, each.Damage.Row, each.Damage.Value);
                game.PassTime(TimeSpan.FromHours(1)).Restart().FinishTutorial().RequirePlayable();
                findings.Count("damaged keys played in the tutorial");
            });
        }
    }

    /// <summary>
    /// Rows that may change without a fault. Damage to a key with "Gift" in it excuses the other
    /// "Gift" keys but not the "AdsSpeed" ones, while damage in the clock table excuses all four
    /// stems.
    /// </summary>
    private static bool GoesWith((string Table, string Key) row, (string Table, string Key) damaged) =>
        row == damaged
        || row.Table == ClockTable
        || row.Key.EndsWith(CycleRuns)
        || s_Timed.Any(stem => row.Key.Contains(stem) && (damaged.Key.Contains(stem) || damaged.Table == ClockTable));

    // Such as the time of quitting: what does not merely grow when an undamaged game starts.
    private static HashSet<(string, string)> ChangedByAStart(PlayedGame played)
    {
        HashSet<(string, string)> changed = [];
        foreach (var world in Enum.GetValues<LocationName>())
        {
            using var game = played.Copy();
            StoredRows.Write(game.Folder.FullPath, StoredRows.RowOf("CurrLoc"), (int)world);
            game.Restart().GetBack();
            // Rows that are new since the save are passed over, and so are those that grew,
            // because Run accepts growth by itself.
            changed.UnionWith(StoredRows.Read(game.Folder.FullPath)
                .Where(row => played.Rows.TryGetValue(row.Key, out object? was) && !was.Equals(row.Value)
                    && !(StoredRows.Number(row.Value) > StoredRows.Number(was)))
                .Select(row => row.Key));
        }
        return changed;
    }

    /// <summary>
    /// The order of the text cases matters: a whole number would also match the later ones. Half of
    /// a text of nine characters is its first four. An unexpected type throws while the cases are
    /// being listed, outside any case, and so ends the trial.
    /// </summary>
    private static object[] BadValues(object stored) => stored switch
    {
        long => [Garbage, 0.5, int.MinValue, int.MaxValue, long.MaxValue],
        double => [Garbage, 7, double.PositiveInfinity, -1.0, (double)float.MaxValue],
        string text when long.TryParse(text, out _) =>
            [Garbage, 7, $"{long.MinValue}", $"{long.MaxValue}", TicksAt(year: 1000), TicksAt(year: 8999)],
        string text when StoredRows.Number(text) is not null =>
            [Garbage, 7, .. s_BadAmounts.Select(StoredRows.Encode)],
        string text =>
            [Garbage, 7, new byte[] { 0xFF, 0 }, DBNull.Value, "", text[..(text.Length / 2)], new string('A', 1_000_000)],
        _ => throw new PlaytestException($"The game has stored a {stored.GetType().Name}."),
    };

    /// <summary>
    /// Far from the present but still a valid date, unlike the extremes of long, which no DateTime
    /// can hold.
    /// </summary>
    private static string TicksAt(int year) => $"{new DateTime(year, 6, 1).Ticks}";

    private sealed record Case((string Table, string Key) Row, object Value)
    {
        /// <summary>
        /// Names the case in a fault. Garbage holds control characters and one text is a million
        /// long, so neither is printed whole.
        /// </summary>
        public override string ToString() =>
            $"{Row.Key} = {Value.GetType().Name} {(Value is Garbage ? "garbage" : string.Concat($"{Value}".Take(30)))}";
    }
}
