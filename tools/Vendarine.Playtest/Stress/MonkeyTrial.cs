/*
 * Splits the wanted number of actions into episodes, plays each in a game of its own and reports
 * how much of the interface was reached. Run hands the episodes to Findings.Try, where they may
 * overlap, so the controls and screens they share are kept in concurrent dictionaries. The totals
 * are taken once Try has returned.
 */
using System.Collections.Concurrent;

namespace Vendarine.Playtest.Stress;

/// <summary>Lets the <see cref="Monkey"/> loose in many games, each with a seed of its own, which also chooses its save.</summary>
public static class MonkeyTrial
{
    public const int ActionsPerGame = 2500;

    /// <summary>Every balance and count is as high as it can be stored.</summary>
    public static Save AtTheLimits { get; } = Saves.Rich.With(FillToTheBrim);

    /// <summary>
    /// Must stay below AtTheLimits: static initializers run from top to bottom, and above it the
    /// last entry would hold null. A seed picks its save by position, so a new order changes what
    /// old seeds play.
    /// </summary>
    private static readonly (string Name, Save Save)[] s_Starts =
    [
        ("a first launch", Saves.Fresh),
        ("a rich game", Saves.Rich),
        ("after the tutorial", Saves.AfterTutorial),
        ("a late game", Saves.LateGame),
        ("a rich beginner", Saves.AfterTutorial.With(Saves.Fortune)),
        ("a game at its limits", AtTheLimits),
    ];

    public static void Run(Findings findings, int actions, int firstSeed)
    {
        ConcurrentDictionary<int, bool> pressed = [];
        ConcurrentDictionary<string, bool> screens = [];
        // Rounded up, with the rest in the last episode: 6000 actions make 2500, 2500 and 1000.
        var episodes = Enumerable.Range(0, (actions + ActionsPerGame - 1) / ActionsPerGame)
            .Select(index => new Episode(firstSeed + index, Math.Min(ActionsPerGame, actions - index * ActionsPerGame)));
        findings.Try(episodes, episode =>
        {
            using var game = HeadlessGame.Start(episode.Start.Save, new() { Seed = episode.Seed });
            var monkey = new Monkey(game, episode.Seed, findings) { Acted = () => NoteScreens(game, screens) };
            monkey.Play(episode.Actions);
            // Skipped when the monkey's play throws, whereas screens are noted after each action
            // and so are kept.
            foreach (int place in monkey.Pressed) pressed[place] = true;
            // Only a game of full length is checked; a shorter last episode ends without it.
            if (episode.Actions == ActionsPerGame) Aftermath.Check(game);
        });

        findings.Count("different controls pressed", pressed.Count);
        findings.Count("kinds of screen seen", screens.Count(screen => screen.Value));
        findings.Output.WriteLine($"Never seen: {string.Join(", ", screens.Keys.Where(screen => !screens[screen]).Order())}");
    }

    /// <summary>
    /// Balances are filled by adding, whereas the counts are gathered in a list first and then all
    /// set to the same maximum.
    /// </summary>
    private static void FillToTheBrim()
    {
        var common = new CommonSave();
        common.Hard.Add(int.MaxValue);
        List<SavedDataInt> counts = [common.Special, common.Tokens, common.SpeedUpForUse, common.AdsProfitMultiplier];
        counts.AddRange(Enum.GetValues<TimeWarpSave.Type>().Select(common.TimeWarps.GetSave));
        foreach (var world in Enum.GetValues<LocationName>().Select(name => new LocationSave(name)))
        {
            world.Soft.Add(NumExtensions.MAX_VALUE);
            world.Prestige.Add(NumExtensions.MAX_VALUE);
            counts.AddRange(world.MultiplierX, world.SpeedUpCount, world.SpecialBought, world.UpgradesCount);
        }
        foreach (var count in counts) count.Set(int.MaxValue);
    }

    /// <summary>
    /// A screen that exists but is hidden is entered as false only if it is new, so one that was
    /// seen once stays true.
    /// </summary>
    private static void NoteScreens(HeadlessGame game, ConcurrentDictionary<string, bool> screens)
    {
        foreach (var screen in game.FindAll<Component>().Where(component => component is UIPanel or WindowBase))
        {
            if (screen is UIPanel { IsVisible: true } or WindowBase { IsVisible: true }) screens[screen.GetType().Name] = true;
            else screens.TryAdd(screen.GetType().Name, false);
        }
    }

    private sealed record Episode(int Seed, int Actions)
    {
        /// <summary>
        /// The remainder is taken first, so a negative seed works too: -7 leaves -1, which becomes
        /// 1. Seed 15 gives 3, the late game.
        /// </summary>
        public (string Name, Save Save) Start => s_Starts[Math.Abs(Seed % s_Starts.Length)];

        /// <summary>
        /// Run with this seed as the first and this number of actions yields the same episode
        /// again.
        /// </summary>
        public override string ToString() => $"{Start.Name} (--seed {Seed} --actions {Actions})";
    }
}
