/*
 * Builds a scene of the long-lived services and reads back what they log and write to their
 * journals. Both Start overloads end in one scene made of Services and the caller's extras, and
 * StartAds then initialises attribution and advertising by hand. The reading helpers work on the
 * game's log and folder. Two of them advance the game: TimesOf steps it for the whole time span,
 * and AttributionEvents runs one frame before it reads.
 */
using System.Text;
using System.Text.Json.Nodes;
using Vendarine.Content;

namespace Vendarine.Game.Tests;

/// <summary>The long-lived services on their own, with no gate to start them and no world.</summary>
internal static class ServiceBench
{
    public static HeadlessGame Start(HeadlessOptions? options = null, Save? save = null, params Func<Node>[] extras) =>
        Start(options ?? new HeadlessOptions(), save, disablesAds: false, extras);

    /// <summary>
    /// The scene is a delegate and the extras are factories, so each time a scene is built it gets
    /// new nodes. A Scene already set in the options is replaced.
    /// </summary>
    public static HeadlessGame Start(HeadlessOptions options, Save? save, bool disablesAds, params Func<Node>[] extras) =>
        HeadlessGame.Start(save, options with { Scene = () => [.. Services(disablesAds), .. extras.Select(x => x())] });

    /// <summary>Starts attribution and the ads, and waits for the first loads.</summary>
    public static HeadlessGame StartAds(this HeadlessGame game)
    {
        AdjustManager.Instance.InitializeAdjust(umpAvailable: false, iosTrackingStatus: true);
        ApplovinAdManager.Instance.InitializeApplovin();
        return game.Run(0.1);
    }

    /// <summary>
    /// Counts lines, not occurrences: a line that holds the text twice counts once.
    /// </summary>
    public static int CountLogged(this HeadlessGame game, string text) =>
        game.Log.Lines.Count(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>The game times, counted from now, of the frames in which a text is logged.</summary>
    public static List<double> TimesOf(this HeadlessGame game, string text, double seconds)
    {
        // The log is cleared before each frame, so a hit belongs to that frame alone and a frame
        // counts once however many lines match. Lines logged before the call are lost to later
        // checks. Each time is taken after the step, so it includes the frame's own length.
        List<double> times = [];
        for (double start = GameTime.Now; GameTime.Now - start < seconds;)
        {
            game.Log.Clear();
            if (game.Step().HasLogged(text))
                times.Add(GameTime.Now - start);
        }
        return times;
    }

    /// <summary>
    /// A null from the folder becomes empty text, from which Journal makes an empty list.
    /// </summary>
    public static string ReadText(this HeadlessGame game, string file) => Encoding.UTF8.GetString(game.Folder.Read(file) ?? []);

    /// <summary>What a service's journal holds of one kind.</summary>
    public static List<JsonNode> Journal(this HeadlessGame game, string file, string kind) =>
    [
        .. game.ReadText(file).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["kind"] == kind)
            .Select(entry => entry["data"]!),
    ];

    /// <summary>The parameters of every attribution event, each as "key=value" pairs on one line.</summary>
    public static IEnumerable<string> AttributionEvents(this HeadlessGame game) =>
        game.Step().Journal(LocalAttributionService.FileName, "event")
            .Select(sent => string.Join(", ", sent["callbackParameters"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}")));

    private static IEnumerable<Node> Services(bool disablesAds) =>
    [
        new Node
        {
            // Set while the holder is being built, so the value is in place before the holder
            // joins its node.
            new SettingsHolder { m_DisableAdvertising = disablesAds },
            new ProgressManager(),
            new InternetConnectionQualityChecker(),
            new AdjustManager(),
            new FirebaseManager(),
            new ApplovinAdManager(),
            new InterstitialAdManager(),
            new AudioSource(),
            new AudioPlayerCustom(),
            new AudioManager
            {
                m_PressClip = Sounds.Press,
                m_SwipeClip = Sounds.Press,
                m_SuccessClip = Sounds.Press,
                m_PurchaseClip = Sounds.Press,
                m_BoosterClip = Sounds.Press,
            },
        },
        new Node { new Canvas { Order = LayerOrder.Windows }, new UiController(), RewardView.Build(), WaitView.Build() },
        ServiceLayer.Build(),
    ];
}
