/*
 * Stacks the coloured box, the ready ring, the icon and the level pill, and animates the icon in
 * code. The Animator answers Company's start and upgrade triggers with clips that call Pose, which
 * moves the icon and feeds the gleam on it. The ring breathes on an animator of its own.
 */
namespace Vendarine.Content;

/// <summary>A company's picture on its row, with its level and the mark of waiting for a tap.</summary>
public sealed class CompanyTile : Node
{
    public static readonly Place OnRow = Place.TopLeft(10, 10, 92, 92);

    /// <summary>
    /// Starts at a blend of 0, so no gleam shows until Pose raises it.
    /// </summary>
    private readonly ControlPropertyForAnim m_Gleam = new() { blendAlpha = 0 };

    public CompanyTile(Color color) : base(OnRow)
    {
        Animator = new Animator
        {
            Triggers =
            {
                [Company.START_TRIGGER] = new Clip(0.45f, t => Pose(t, swell: 0.1f, swing: 10)),
                [Company.UPGRADE_TRIGGER] = new Clip(0.35f, t => Pose(t, swell: 0.24f, swing: 0)),
            },
        };
        Add([
            new Box(color, Metrics.TileRadius),
            ReadyEffect,
            Icon.At(Place.TopCenter(1, 74, 74)).With(m_Gleam, Animator),
            LevelPill(),
        ]);
    }

    public Image Icon { get; } = new();

    public Animator Animator { get; }

    public Node ReadyEffect { get; } = Ring();

    /// <summary>
    /// Each outline's radius grows by as much as it is set outside the tile, 8 with 8 and 4 with 4,
    /// which keeps its corners parallel to the tile's.
    /// </summary>
    private static Node Ring()
    {
        var halo = new Box(Tone.Spend.Face, Metrics.TileRadius + 8) { Outline = 6 };
        var breathing = new Clip(1.3f, t => halo.Color = Tone.Spend.Face.WithAlpha(0.45f * Ease.Arch(t))) { Loops = true };
        return new Node
        {
            new Animator { Idle = breathing },
            halo.At(Place.Fill.Inset(-8)),
            new Box(Tone.Spend.Face, Metrics.TileRadius + 4) { Outline = 5 }.At(Place.Fill.Inset(-4)),
        }.Inactive();
    }

    /// <summary>
    /// The mask's radius is half the inner height: 19 less 2 at the top and 2 at the bottom is 15,
    /// hence 7.5. Change the height and the radius together. The label stays outside the masked
    /// node and after it, so it lies over the fill.
    /// </summary>
    private static Node LevelPill()
    {
        var fill = new Node { new Box(Palette.LevelProgress) };
        var slider = new Slider { Fill = fill };
        var level = new Label(TextStyles.Level);
        return new Node(Place.BottomCenter(2, 80, 19))
        {
            new Box(Palette.Night, Box.Round),
            new CompanyLevelView { m_Slider = slider, m_TimerText = [level] },
            new Node(Place.Fill.Inset(2)) { new Mask { CornerRadius = 7.5f }, slider, fill },
            level.At(Place.Fill.Inset(4, 0)),
        };
    }

    // Either clip may cut the other short, so each sets everything that both move.
    private void Pose(float t, float swell, float swing)
    {
        float arch = Ease.Arch(t);
        Icon.Node.Scale = new Vector2(1 + swell * arch);
        // Two full swings per clip: the sine is 1 at t = 0.125 and back at 0 at t = 1, so the icon
        // ends upright.
        Icon.Node.Rotation = swing * arch * MathF.Sin(t * 2 * MathF.Tau);
        (m_Gleam.targetTime, m_Gleam.blendAlpha) = (t, arch);
    }
}
