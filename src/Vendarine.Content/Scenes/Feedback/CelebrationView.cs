/*
 * Switching this node on plays the cheer and switching it off ends it. PrestigeFS gets the
 * animator, the clip's length, the cheer to show afterwards and the button that covers everything,
 * while the arrival clip fades the view in and grows the guests. Play finds the view in the scene
 * through its PrestigeFS.
 */
namespace Vendarine.Content;

/// <summary>The full-screen cheer for new investors. Activate it to play it; a press after its animation puts it away.</summary>
public sealed class CelebrationView : Node
{
    /// <summary>
    /// Serves as both the clip's length and m_AnimDiration; the two must agree, or the cheer would
    /// come too early or too late.
    /// </summary>
    private const float Seconds = 0.9f;

    public CelebrationView()
    {
        IsActive = false;
        var fade = new TransparencyGroup();
        var anywhere = new Button().OnClick(() => IsActive = false);
        var rays = new Sunburst { Color = Palette.Sunbeam }.At(Place.Center(440, 440).Moved(0, -110));
        var guests = new Image(Icons.Investors).At(Place.Center(270, 270).Moved(0, -110));
        var confetti = new ParticleEmitter(Icons.Sparkle)
        {
            Count = 40,
            Colors = Palette.Confetti,
            Speed = new(200, 560),
            Direction = new(-190, 10),
            Lifetime = new(1, 1.8f),
            Size = 30,
            PlaysOnEnable = true,
        };
        // The confetti plays on enable and lives inside this node, so its burst waits until the
        // cheer is shown.
        var cheer = new Node
        {
            new Caption(Place.Center(400, 100).Moved(0, 175), TextStyles.Amount.Light(), "General/Celebration/Title", wraps: true),
            new Node(Place.Center(300, 69).Moved(0, 280)) { PushButton.Accept(() => IsActive = false) },
            confetti.At(guests.Place),
        };
        // The fade is complete at 0.25 × 0.9 = 0.225 s, and the guests start to grow at 0.15 × 0.9
        // = 0.135 s, while it still runs.
        var arrival = new Clip(Seconds, t =>
        {
            fade.Opacity = Ease.Between(t, 0, 0.25f);
            guests.Scale = new Vector2(Ease.OutBack(Ease.Between(t, 0.15f, 1)));
        });
        var animator = new Animator { Triggers = { [PrestigeFS.START_TRIGGER] = arrival } };

        Add([
            fade,
            animator,
            new PrestigeFS { m_Anim = animator, m_AnimDiration = Seconds, m_ShowAfterAnim = [cheer], m_FullScreenHideButton = anywhere },
            new Node(Place.Everywhere) { new Box(Tone.Mode.Edge), anywhere },
            rays.With(new Animator { Idle = Clips.Spin(rays, 20) }),
            guests,
            cheer,
        ]);
    }

    /// <summary>Plays over the reward window, which is there with the amount when the cheer is put away.</summary>
    public static void Play() => Scene.Locate<PrestigeFS>().Node.IsActive = true;
}
