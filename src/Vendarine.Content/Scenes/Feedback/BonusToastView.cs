/*
 * The animator flag UIPanelAnimated.IS_OPEN chooses between an opening and a closing clip, and
 * both drive Pose with a position and a presence. MacroBustersPopup gets the label and the icon of
 * the toast. The sparkles wait for the opening to end.
 */
namespace Vendarine.Content;

/// <summary>The toast of a macro bonus. It drops in over the top counters and lets every press through.</summary>
public sealed class BonusToastView : Node
{
    private const float Drop = 90;

    public BonusToastView() : base(Place.Top(8, 69).Inset(Metrics.Margin, 0))
    {
        var group = TransparencyGroup.Hidden();
        var icon = IconTile.Disc(Place.MiddleLeft(8, 52, 52), Icons.Star, padding: 5);
        var text = new Label(TextStyles.Title.Light()) { Wraps = true };
        var sparkles = new ParticleEmitter(Icons.Sparkle) { Colors = Palette.Confetti, Size = 18, Direction = new(-20, 160) };
        var slab = new Slab(Place.Fill, Tone.Mode, Metrics.CardRadius);
        slab.Face.Add([icon.With(sparkles.At(Place.Fill)), text.At(Place.Fill.Inset(68, 4, 14, 4))]);

        var opening = new Clip(0.3f, t => Pose(Ease.OutBack(t), t)) { Ended = sparkles.Play };
        var closing = new Clip(0.25f, t => Pose(1 - Ease.InCubic(t), 1 - t));
        Toast = new MacroBustersPopup { m_Description = text, m_Icon = icon.Image };
        Add([group, new Animator { Flags = { [UIPanelAnimated.IS_OPEN] = (opening, closing) } }, Toast, slab]);

        void Pose(float arrival, float presence)
        {
            // An arrival of 0 puts the toast 90 above its place and 1 exactly on it. OutBack
            // passes 1 for a moment, so the toast overshoots before it settles.
            Offset = new Vector2(0, Drop * (arrival - 1));
            // Full opacity comes at a presence of one third, 0.1 s into the opening; when closing,
            // the toast stays solid until the last third.
            group.Opacity = Math.Min(1, 3 * presence);
        }
    }

    public MacroBustersPopup Toast { get; }
}
