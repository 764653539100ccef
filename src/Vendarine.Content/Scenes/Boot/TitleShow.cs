/*
 * Builds the picture in the constructor and leaves its entrance and exit to Open and Close, which
 * keep no time themselves but pose it for the progress they are given. The gleam and the spinning
 * rays run apart from those two, on real-time animators of their own. The emblem, the name and the
 * motto sit under one logo node, which lets Close swell them together.
 */
namespace Vendarine.Content;

/// <summary>
/// The moving picture on the curtain: clouds drift, and the town's takings fly up to the emblem above the game's name.
/// </summary>
public sealed class TitleShow : Node
{
    /// <summary>
    /// The backdrop is moved down by this much and the flying takings start from a height measured
    /// from it, so both shift together.
    /// </summary>
    private const float TownTop = 640;

    private readonly Node m_Emblem;
    private readonly Node m_Sign;
    private readonly Node m_Rays;
    private readonly Node m_Logo;
    private readonly TransparencyGroup m_Motto = new();

    public TitleShow()
    {
        var gleam = new ControlPropertyForAnim { blendAlpha = 0.55f };
        var picture = new Image(Emblem)
        {
            Material = new Material { Gleam = new Gleam(ControlPropertyForAnim.LINE_POSITION, ControlPropertyForAnim.BLEND_ALPHA) },
        };
        // The gleam crosses in the middle of each loop and rests for the remainder: it runs from
        // 0.35 × 3.2 = 1.12 s to 0.65 × 3.2 = 2.08 s.
        var shine = new Clip(3.2f, t => gleam.targetTime = Ease.Between(t, 0.35f, 0.65f)) { Loops = true };
        m_Emblem = picture.At(Place.TopCenter(130, 440, 330)).With(gleam, new Animator { UsesRealTime = true, Idle = shine });

        m_Rays = new Sunburst { Color = Palette.Sunbeam }.At(Place.TopCenter(10, 600, 600));
        m_Rays.Add(new Animator { UsesRealTime = true, Idle = Clips.Spin(m_Rays, 40) });

        var sign = new Slab(Place.TopCenter(446, 452, 112), Tone.Mode, 30);
        sign.Face.Add([
            new Label(TextStyles.Wordmark.In(Tone.Mode.Edge), GameContent.Title).At(Place.Fill.Inset(20, 0).Moved(0, 3)),
            new Label(TextStyles.Wordmark, GameContent.Title).At(Place.Fill.Inset(20, 0).Moved(0, -2)),
        ]);
        m_Sign = sign;

        m_Logo = new Node(Place.Top(0, 620))
        {
            m_Emblem,
            m_Sign,
            new Caption(Place.TopCenter(568, 480, 32), TextStyles.Title.In(WorldTheme.Town.Accent), "General/Startup/Motto")
                .With(m_Motto),
        };
        // The sparkles and fountains get a node of their own outside the logo, so the scaling of
        // the sign and the logo leaves them alone. The logo starts at the top edge, which is why
        // the sign's place fits here too.
        Add([
            new Backdrop(WorldTheme.Town) { Place = Place.Fill.Moved(0, TownTop) },
            m_Rays,
            Clouds(top: 20, speed: -0.012f),
            Clouds(top: 430, speed: 0.008f),
            new FlyingTakings(fromY: TownTop + Metrics.Horizon - 50, to: m_Emblem),
            m_Logo,
            new Node(sign.Place) { Sparkles, Fountain(Place.Left(0, 40)), Fountain(Place.Right(0, 40)) },
        ]);
    }

    /// <summary>What its first frames show.</summary>
    public static Sprite[] Pictures => [WorldTheme.Town.Backdrop, WorldTheme.Town.Ground, CloudPattern, Emblem];

    /// <summary>A burst from both ends of the name.</summary>
    public ParticleSystemActivator Sparkles { get; } = new();

    private static Sprite Emblem => Art.Get("brand/emblem");

    private static Sprite CloudPattern => Art.Get("patterns/clouds");

    /// <summary>Poses the entrance, for a progress from 0 to 1.</summary>
    public void Open(float t)
    {
        // The end of the curtain's closing switches this node off and Close leaves the logo at 1.2
        // times its size, so an entrance first undoes both.
        IsActive = true;
        m_Logo.Scale = Vector2.One;
        m_Emblem.Scale = Grow(t, 0, 0.5f);
        m_Sign.Scale = Grow(t, 0.25f, 0.7f);
        m_Rays.Scale = new Vector2(Ease.OutCubic(Ease.Between(t, 0.1f, 0.9f)));
        m_Motto.Opacity = Ease.Between(t, 0.65f, 1);
    }

    /// <summary>Poses the exit, for a progress from 0 to 1.</summary>
    public void Close(float t) => m_Logo.Scale = new Vector2(1 + 0.2f * Ease.InCubic(t));

    /// <summary>
    /// Stays at zero up to the start of the part's own span, then overshoots slightly before it
    /// settles. For the sign, t = 0.475 lies halfway from 0.25 to 0.7, so OutBack gets 0.5.
    /// </summary>
    private static Vector2 Grow(float t, float from, float to) => new(t <= from ? 0 : Ease.OutBack(Ease.Between(t, from, to)));

    private static Node Fountain(Place place) =>
        new ParticleEmitter(Icons.Sparkle) { Colors = Palette.Confetti, Direction = new(-160, -20), Speed = new(140, 320) }
            .At(place);

    /// <summary>
    /// The sign of the speed sets the direction, so the two layers made with -0.012 and 0.008 drift
    /// opposite ways.
    /// </summary>
    private static Node Clouds(float top, float speed) => new(Place.Top(top, 200).Inset(Place.Everywhere.OffsetMin.X, 0))
    {
        new TiledImage(CloudPattern) { KeepsTileSize = true },
        new RawImgScroll { SpeedXOffSet = speed, YOffset = 0 },
    };
}
