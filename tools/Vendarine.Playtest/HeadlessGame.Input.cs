namespace Vendarine.Playtest;

// The player's hands. Points are in canvas units, and everything goes through the stage's real input.
public sealed partial class HeadlessGame
{
    // How long a press waits for its control, which may still be sliding or fading in.
    private const double PatienceSeconds = 1.5;

    // How soon after a click at one spot a person can at the earliest have seen what it did, and click there again.
    private static readonly TimeSpan s_Heed = TimeSpan.FromSeconds(0.4);

    private readonly ClickCounter m_Clicks = new();

    /// <summary>
    /// Clicks the control that carries a label with exactly this text, or this line. Of several, the first that can be
    /// pressed is taken, and scrolled into view if need be. Fails, saying why, when none can be within a moment. Near the
    /// spot of the last click, it waits until the player can have seen what that did.
    /// </summary>
    public HeadlessGame Tap(string text) => TapAt(AwaitAim($"\"{text}\"", () => NodesReading(text)));

    /// <summary>
    /// Clicks the control on a node; without one, the first below it that can be pressed, or else the one above it.
    /// </summary>
    public HeadlessGame Tap(Node node) => TapAt(AwaitAim(Aim.PathOf(node), () => Targets(node)));

    /// <inheritdoc cref="Tap(Node)"/>
    public HeadlessGame Tap(Component component) => Tap(component.Node);

    /// <summary>Clicks a link in a rich text, by its identifier.</summary>
    public HeadlessGame TapLink(string link) => TapAt(
        VisibleLabels.Select(label => label.PointOnLink(link)).FirstOrDefault(point => point is not null)
        ?? throw new PlaytestException($"No visible text has the link {link}."));

    /// <summary>
    /// Clicks a control again and again at one spot, as a quick hand does. Several fall in one frame when they come
    /// quicker than frames.
    /// </summary>
    public HeadlessGame Tap(Node node, int times, double secondsApart) =>
        TapAt(AwaitAim(Aim.PathOf(node), () => Targets(node)), times, secondsApart);

    /// <summary>Clicks whatever lies at a point, and runs the frame that takes the click.</summary>
    public HeadlessGame TapAt(Vector2 point) => TapAt(point, times: 1, secondsApart: 0);

    /// <inheritdoc cref="Tap(Node, int, double)"/>
    public HeadlessGame TapAt(Vector2 point, int times, double secondsApart)
    {
        var pixel = Stage.Viewport.ToPixel(point);
        long frame = 0;
        for (int click = 1; click <= times; click++)
        {
            for (long due = (long)Math.Round((click - 1) * secondsApart / StepSeconds); frame < due; frame++)
                Step();
            PointerDown(pixel);
            Stage.Input.PointerUp(pixel);
        }
        Stage.Input.PointerLeave();
        return Step();
    }

    /// <summary>Whether <see cref="Tap(string)"/> would succeed in this very frame. It may scroll a list to find out.</summary>
    public bool CanTap(string text) => FirstAim(NodesReading(text), []) is not null;

    /// <inheritdoc cref="CanTap(string)"/>
    public bool CanTap(Node node) => FirstAim(Targets(node), []) is not null;

    /// <inheritdoc cref="CanTap(string)"/>
    public bool CanTap(Component component) => CanTap(component.Node);

    /// <summary>Keeps a control pressed for some time.</summary>
    public HeadlessGame Hold(Node node, double seconds)
    {
        var point = AwaitAim(Aim.PathOf(node), () => Targets(node));
        return Drag(point, point, seconds);
    }

    public HeadlessGame Hover(Vector2 point)
    {
        Stage.Input.PointerMove(Stage.Viewport.ToPixel(point));
        return Step();
    }

    /// <summary>Presses, moves evenly and lets go without stopping, so a list is flung.</summary>
    public HeadlessGame Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        PointerDown(Stage.Viewport.ToPixel(from));
        long frames = Math.Max(1, FramesIn(seconds));
        for (long frame = 1; frame <= frames; frame++)
            Hover(Vector2.Lerp(from, to, (float)frame / frames));
        return Release(to);
    }

    /// <param name="notches">Positive for a turn away from the player, which goes towards the top of a list.</param>
    public HeadlessGame Wheel(Vector2 point, float notches)
    {
        Stage.Input.Wheel(Stage.Viewport.ToPixel(point), notches);
        return Step();
    }

    /// <inheritdoc cref="Wheel(Vector2, float)"/>
    public HeadlessGame Wheel(IScrollView list, float notches) =>
        Wheel(Aim.ToScroll(list) ?? throw new PlaytestException($"The pointer cannot reach {Aim.PathOf(list.Node)}."), notches);

    /// <summary>Types into the field that was tapped last.</summary>
    public HeadlessGame Type(string text)
    {
        if (!Stage.Input.WantsText)
            throw new PlaytestException("Nothing takes typing: tap a field first.");
        Stage.Input.TypeText(text);
        return Step();
    }

    public HeadlessGame Press(Key key)
    {
        Stage.Input.PressKey(key);
        return Step();
    }

    private static IEnumerable<Node> Targets(Node node) =>
        node.Subtree().Where(below => Aim.ControlOf(below)?.Node == below).ToList() is [var first, ..] controls && first != node
            ? controls
            : [node];

    private static Vector2? FirstAim(IEnumerable<Node> candidates, List<string> obstacles)
    {
        foreach (var node in candidates)
        {
            if (Aim.At(node, out string obstacle) is { } point)
                return point;
            obstacles.Add($"{Aim.PathOf(node)}: {obstacle}");
        }
        return null;
    }

    private IEnumerable<Node> NodesReading(string text) => VisibleLabels
        .Where(label => label.PlainText == text || label.PlainText.Split('\n').Contains(text))
        .Select(label => label.Node);

    private Vector2 AwaitAim(string what, Func<IEnumerable<Node>> candidates)
    {
        for (long framesLeft = FramesIn(PatienceSeconds); ; framesLeft--)
        {
            List<string> obstacles = [];
            if (FirstAim(candidates(), obstacles) is { } point
                && !m_Clicks.GoesOn(Stage.Viewport.ToPixel(point), Device.Uptime, within: s_Heed))
            {
                return point;
            }
            if (framesLeft == 0)
            {
                throw new PlaytestException(obstacles.Count > 0
                    ? $"Cannot tap {what}.\n{string.Join('\n', obstacles)}"
                    : $"Cannot tap {what}: it is not shown. Shown are: {string.Join(" | ", VisibleTexts.Distinct())}");
            }
            Step();
        }
    }

    // Every press, with the count of clicks that the desktop gives it.
    private void PointerDown(Vector2 pixel) => Stage.Input.PointerDown(pixel, m_Clicks.Press(pixel, Device.Uptime));

    private HeadlessGame Release(Vector2 point)
    {
        Stage.Input.PointerUp(Stage.Viewport.ToPixel(point));
        Stage.Input.PointerLeave();
        return Step();
    }
}
