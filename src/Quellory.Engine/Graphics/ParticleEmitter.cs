/*
 * Simulates a burst in a list of particles: Play fills it, OnFrame moves and ages its entries by
 * real time, and Draw paints what is left. An empty list is the idle state, so there is no
 * separate flag to keep in step. Positions are offsets from the middle of the node's area, which
 * RectAround turns into squares.
 */
namespace Quellory.Engine;

/// <summary>Throws a burst of small sprites from the middle of its node. Ranges are (least, most).</summary>
public sealed class ParticleEmitter(Sprite sprite) : Graphic, IPerFrame
{
    private readonly List<Particle> m_Particles = [];
    /// <summary>
    /// Made by the first Play and then kept, so a later burst goes on in the sequence instead of
    /// repeating the first.
    /// </summary>
    private Random? m_Random;

    public int Count { get; init; } = 12;
    public float Size { get; init; } = 24;
    public Vector2 Lifetime { get; init; } = new(0.6f, 1);
    public Vector2 Speed { get; init; } = new(120, 260);

    /// <summary>Degrees, clockwise from the right: -90 is straight up.</summary>
    public Vector2 Direction { get; init; } = new(0, 360);

    public float Gravity { get; init; } = 300;

    /// <summary>Tints that the particles take in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying => m_Particles.Count > 0;

    internal override Rect Bounds
    {
        get
        {
            Rect bounds = default;
            // The margin covers the corners of a spinning square: at size 24 they reach about 17
            // from its middle, and 12 + 6 is 18.
            foreach (var particle in m_Particles)
                bounds = bounds.Union(RectAround(particle.Position).Grown(Size / 4));
            return bounds;
        }
    }

    /// <summary>Starts a burst, in place of any that is still in the air.</summary>
    public void Play()
    {
        // Its own dice: an effect must not change what the game draws.
        var random = m_Random ??= new Random(Count);
        m_Particles.Clear();
        for (int i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
            m_Particles.Add(new Particle(
                Vector2.Zero, new Vector2(cos, sin) * Pick(Speed), Pick(new(-5, 5)), 0, Pick(Lifetime), Colors[i % Colors.Count]));
        }
        Invalidate();

        float Pick(Vector2 range) => float.Lerp(range.X, range.Y, random.NextSingle());
    }

    public void OnFrame()
    {
        if (!IsPlaying)
            return;

        float delta = GameTime.RealDelta;
        // Backwards, as RemoveAt shifts only the entries that have already been handled.
        for (int i = m_Particles.Count - 1; i >= 0; i--)
        {
            var particle = m_Particles[i];
            // Tested before ageing, so a particle that stays is younger than its lifetime and its
            // fade stays above 0.
            if (particle.Age + delta >= particle.Lifetime)
            {
                m_Particles.RemoveAt(i);
                continue;
            }
            m_Particles[i] = particle with
            {
                Position = particle.Position + particle.Velocity * delta,
                Velocity = particle.Velocity + new Vector2(0, Gravity * delta),
                Age = particle.Age + delta,
            };
        }
        // Needed even when the last particle has just gone, or its final picture would stay.
        Invalidate();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => m_Particles.Clear();

    internal override void Draw(Painter painter)
    {
        foreach (var particle in m_Particles)
        {
            // Opaque for two thirds of its life, then linear towards 0: at nine tenths, 3 * 0.1
            // gives 0.3.
            float fade = Math.Min(1, 3 * (1 - particle.Age / particle.Lifetime));
            painter.DrawSprite(sprite, RectAround(particle.Position), particle.Tint.WithAlpha(fade), null, particle.Spin * particle.Age);
        }
    }

    private Rect RectAround(Vector2 position) =>
        new(Area.Center.X + position.X - Size / 2, Area.Center.Y + position.Y - Size / 2, Size, Size);

    private readonly record struct Particle(Vector2 Position, Vector2 Velocity, float Spin, float Age, float Lifetime, Color Tint);
}
