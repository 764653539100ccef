namespace Vendarine.Content;

/// <summary>A picture before turning rays, as an entry of a popup. It throws sparkles whenever its popup opens.</summary>
public sealed class RewardBurst : Node
{
    public RewardBurst(Sprite picture, float height = 190) : this([Picture(picture)], height) { }

    /// <param name="pictures">Made by <see cref="Picture"/>; code activates one of them.</param>
    public RewardBurst(IEnumerable<Node> pictures, float height = 190) : base(Place.Height(height))
    {
        var rays = new Sunburst { Color = Palette.Rays }.At(Place.Center(height, height));
        var holder = new Node(Place.Center(height * 0.76f, height * 0.76f)) { pictures };
        var sparkles = new ParticleEmitter(Icons.Sparkle)
        {
            Count = 18,
            Colors = Palette.Confetti,
            Speed = new(150, 300),

            // Up and to the sides, clear of the words below.
            Direction = new(-190, 10),
            Gravity = 200,
        };
        Add([
            rays.With(new Animator { Idle = Clips.Spin(rays, 24) }),
            holder,
            sparkles.At(Place.Fill),
            new Animator { Intro = new Clip(0.15f, _ => { }) { Ended = sparkles.Play } },
        ]);
    }

    public static Node Picture(Sprite sprite) => new Image(sprite).At(Place.Fill);
}
