namespace Vendarine.Playtest.Stress;

/// <summary>
/// Does at random whatever a player, a window and the outside services can do, and checks after each action that the game
/// has stood it. The same seed on the same save does the same again.
/// </summary>
public sealed class Monkey
{
    private const int ActionsPerWayBack = 250;

    private readonly HeadlessGame m_Game;
    private readonly Findings m_Findings;
    private readonly Random m_Random;
    private readonly Dictionary<int, int> m_Presses = [];
    private readonly (string Name, int Weight, Action Act)[] m_Actions;

    public Monkey(HeadlessGame game, int seed, Findings findings)
    {
        (m_Game, m_Findings, m_Random) = (game, findings, new Random(seed));
        m_Actions =
        [
            ("presses on a control", 640, () => game.TapAt(AimAtControl())),
            ("presses anywhere", 70, () => game.TapAt(Anywhere())),
            ("several presses in one frame", 60, PressInOneFrame),
            ("presses that are held", 20, () => game.Stage.Input.PointerDown(Pixel(AimAtControl()))),
            ("releases", 10, () => game.Stage.Input.PointerUp(Pixel(AimAtControl()))),
            ("drags", 50, () => game.Drag(OneIn(2) ? AimAtControl() : Anywhere(), Anywhere(), m_Random.NextDouble() / 3)),
            ("turns of the wheel", 25, () => game.Wheel(Anywhere(), m_Random.Next(-20, 20))),
            ("waits", 60, () => game.Run(m_Random.NextDouble() * (OneIn(10) ? 40 : 3))),
            ("pauses", 12, () => game.Pause().PassTime(AnyAbsence()).Resume()),
            ("sleeps", 8, () => game.PassTime(AnyAbsence())),
            ("focus changes", 8, () => game.Stage.SetFocus(!game.Stage.HasFocus)),
            ("resizes", 3, () => game.WindowSize = new Vector2(m_Random.Next(135, 2000), m_Random.Next(270, 1500))),
            ("moves of the device's clock", 3, () => game.Device.UtcNow += AnyAbsence() * (OneIn(2) ? 1 : -1)),
            ("changes in the services", 15, () => Outages.Change(game.Options.Settings, m_Random)),
            ("pictures drawn", 4, () => game.Draw()),
            ("restarts", 4, Restart),
            ("attempts to switch worlds", 4, SwitchWorld),
        ];
    }

    /// <summary>The controls that it has aimed at, each as a number that stands for its place in the scene.</summary>
    public IEnumerable<int> Pressed => m_Presses.Keys;

    /// <summary>Called after every action.</summary>
    public Action? Acted { get; init; }

    public void Play(int actions)
    {
        for (int done = 1; done <= actions; done++)
        {
            int lot = m_Random.Next(m_Actions.Sum(action => action.Weight));
            var (name, _, act) = m_Actions.First(action => (lot -= action.Weight) < 0);
            act();
            m_Findings.Count(name);
            m_Findings.Count("actions");
            m_Game.Run(OneIn(3) ? 0 : m_Random.NextDouble() / 3);
            Holdings.Read();
            Acted?.Invoke();
            if (done % ActionsPerWayBack == 0 || done == actions) GetBack();
        }
    }

    // Nodes are built anew with every scene, but in the same places.
    private static int PlaceOf(Node node) =>
        node.Parent is { } parent
            ? unchecked(PlaceOf(parent) * 131 + parent.Children.TakeWhile(other => other != node).Count())
            : 1;

    private bool OneIn(int chances) => m_Random.Next(chances) == 0;

    private Vector2 Pixel(Vector2 point) => m_Game.Stage.Viewport.ToPixel(point);

    // A little beyond the canvas too, as in a wide window.
    private Vector2 Anywhere() =>
        GameContent.CanvasSize * (new Vector2(m_Random.NextSingle(), m_Random.NextSingle()) * 1.1f - new Vector2(0.05f));

    // From a second to ten days, each order of magnitude as likely as the next.
    private TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Math.Pow(TimeSpan.SecondsPerDay * 10, m_Random.NextDouble()));

    // What was pressed least is the likeliest, so that the deep screens are reached.
    private Vector2 AimAtControl()
    {
        var controls = m_Game.Controls().Select(node => (Node: node, Place: PlaceOf(node)))
            .OrderBy(control => m_Random.NextDouble() * Math.Sqrt(m_Presses.GetValueOrDefault(control.Place) + 1));
        foreach (var (node, place) in controls)
        {
            if (Aim.At(node, out _) is not { } point) continue;
            m_Presses[place] = m_Presses.GetValueOrDefault(place) + 1;
            return point;
        }
        return Anywhere();
    }

    private void PressInOneFrame()
    {
        var first = AimAtControl();
        foreach (var point in new[] { first, OneIn(2) ? first : AimAtControl() })
        {
            m_Game.Stage.Input.PointerDown(Pixel(point));
            m_Game.Stage.Input.PointerUp(Pixel(point));
        }
        m_Game.TapAt(OneIn(2) ? first : Anywhere());
    }

    private void Restart()
    {
        if (OneIn(3)) m_Game.Pause();
        var owned = Holdings.Read();
        _ = OneIn(2) ? m_Game.Kill() : m_Game.Quit();
        m_Game.PassTime(AnyAbsence());
        if (OneIn(4)) m_Game.Device.Reboot();
        m_Game.Restart();
        foreach (var (name, amount) in Holdings.Read())
            Findings.Require(amount == owned[name], $"A restart changed the player's {name} from {owned[name]} to {amount}.");
    }

    private void SwitchWorld()
    {
        if (!ProgressManager.Instance.IsTutorialCompleteSave.Value) return;
        GetBack();
        var worlds = Enum.GetValues<LocationName>().Where(world => world != ProgressManager.Instance.CurrentLocation).ToList();
        if (m_Game.Travel(worlds[m_Random.Next(worlds.Count)])) m_Findings.Count("world switches");
    }

    // Without a connection the game waits on purpose. Every other service stays as broken as it is.
    private void GetBack()
    {
        Outages.End(m_Game.Options.Settings.Connection);
        var began = m_Game.Device.Uptime;
        m_Game.GetBack();
        m_Findings.Count("ways back found");
        m_Findings.Peak("longest way back, in seconds", (m_Game.Device.Uptime - began).TotalSeconds);
    }
}
