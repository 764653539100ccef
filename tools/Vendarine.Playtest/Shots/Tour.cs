namespace Vendarine.Playtest;

/// <summary>
/// A walk through a part of the game that stops wherever there is something new to see. It goes by real presses where a player
/// can, and draws nothing itself. Together, the tours of <see cref="All"/> show every view.
/// </summary>
public abstract class Tour(string name, LocationName world = LocationName.Vendar)
{
    /// <summary>Long enough for anything to slide or pop into its place.</summary>
    private const double SettlingSeconds = 0.7;

    public static IReadOnlyList<string> Languages { get; } = VendarinePackage.Create().Languages;

    public static IReadOnlyList<Tour> All { get; } =
    [
        new FirstLaunchTour(),
        .. Enum.GetValues<LocationName>()
            .SelectMany(_ => Enum.GetValues<Fortune>(), (world, fortune) => new WorldTour(world, fortune)),
        new WindowsTour(),
        new ServicesTour(),
        new DevelopmentTour(),
    ];

    public string Name => name;

    public LocationName World => world;

    protected abstract Save Save { get; }

    /// <param name="look">Called at each stop, with the stop's name.</param>
    public void Take(HeadlessOptions options, Action<HeadlessGame, string> look)
    {
        using var game = HeadlessGame.Start(Save, Adjust(options));
        Walk(game, Stop);

        void Stop(string stop, double seconds)
        {
            Pose(game.Run(seconds));
            look(game, stop);
        }
    }

    /// <summary>Waits, and then lets the present moment be looked at.</summary>
    protected delegate void Stop(string name, double seconds = SettlingSeconds);

    /// <summary>By default, no interstitial breaks in when a screen is closed.</summary>
    protected virtual HeadlessOptions Adjust(HeadlessOptions options) =>
        options with { Settings = new() { Ads = new() { Units = new() { Interstitial = "", InterstitialHighCpm = "" } } } };

    protected abstract void Walk(HeadlessGame game, Stop stop);

    /// <summary>The last touch before each look.</summary>
    protected virtual void Pose(HeadlessGame game) { }
}
