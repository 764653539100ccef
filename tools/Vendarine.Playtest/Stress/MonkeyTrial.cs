using System.Collections.Concurrent;

namespace Vendarine.Playtest.Stress;

/// <summary>Lets the <see cref="Monkey"/> loose in many games, each with a seed of its own, which also chooses its save.</summary>
public static class MonkeyTrial
{
    public const int ActionsPerGame = 2500;

    private static readonly (string Name, Save Save, bool IsDevelopmentBuild)[] s_Starts =
    [
        ("a first launch", Saves.Fresh, false),
        ("a rich game", Saves.Rich, false),
        ("after the tutorial", Saves.AfterTutorial, false),
        ("a late game", Saves.LateGame, false),
        ("a rich beginner", Saves.AfterTutorial.With(Saves.Fortune), false),
        ("a rich game, development build", Saves.Rich, true),
    ];

    public static void Run(Findings findings, int actions, int firstSeed)
    {
        ConcurrentDictionary<string, bool> pressed = [], screens = [];
        var episodes = Enumerable.Range(0, (actions + ActionsPerGame - 1) / ActionsPerGame)
            .Select(index => new Episode(firstSeed + index, Math.Min(ActionsPerGame, actions - index * ActionsPerGame)));
        findings.Try(episodes, episode =>
        {
            var (_, save, isDevelopmentBuild) = episode.Start;
            using var game = HeadlessGame.Start(save, new() { Seed = episode.Seed, IsDevelopmentBuild = isDevelopmentBuild });
            var monkey = new Monkey(game, episode.Seed, findings) { Acted = () => NoteScreens(game, screens) };
            monkey.Play(episode.Actions);
            foreach (string path in monkey.Pressed) pressed[path] = true;
        });

        findings.Count("different controls pressed", pressed.Count);
        findings.Count("kinds of screen seen", screens.Count(screen => screen.Value));
        findings.Output.WriteLine($"Never seen: {string.Join(", ", screens.Where(screen => !screen.Value).Select(screen => screen.Key))}");
    }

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
        public (string Name, Save Save, bool IsDevelopmentBuild) Start => s_Starts[Math.Abs(Seed % s_Starts.Length)];

        public override string ToString() => $"{Start.Name} (--seed {Seed} --actions {Actions})";
    }
}
