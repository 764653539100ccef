/*
 * Chains the gifts diamonds, warp and multiplier through one shared event. A gift's show clip
 * raises the gift's name when it ends, and the next gift, which waits for that name, opens itself.
 * The first gift waits for none, so its animator is handed to the window as m_HardAnim.
 */
namespace Vendarine.Content;

/// <summary>Unwraps a bought offer: three gifts open one after the other, and stay to be looked at.</summary>
public static class OfferRewardView
{
    private const float SecondsPerPart = 0.8f;

    public static Node Build()
    {
        var unwrapped = new AnimationStringEvent();
        var diamonds = new Gift("diamonds", unwrapped, "General/Offer/DiamondsHint", Palette.Shine);
        var warp = new Gift("warp", unwrapped, "General/Offer/WarpHint", Palette.Shine, Palette.Progress, Palette.Rays);
        var multiplier = new Gift("multiplier", unwrapped, "General/Offer/MultiplierHint", Palette.Shine, Palette.Rays);
        warp.OpenAfter(diamonds);
        multiplier.OpenAfter(warp);
        // The pile is fixed here; the other two pictures go to the window as m_WarpIco and
        // m_MultiplierIco.
        diamonds.Part.Icon.Sprite = Icons.DiamondsPile;

        var window = new SpecialOfferRewardPopup
        {
            m_Hard_Root = diamonds.Panel,
            m_HardAnim = diamonds.Animator,
            m_HardDescription = diamonds.Part.Title,
            m_Warp_Root = warp.Panel,
            m_WarpIco = warp.Part.Icon,
            m_WarpDescription = warp.Part.Title,
            m_WarpEffects = warp.Rays,
            m_Multiplier_Root = multiplier.Panel,
            m_MultiplierIco = multiplier.Part.Icon,
            m_XText = multiplier.Part.AddRosetteText(),
            m_MultDescription = multiplier.Part.Title,
            m_MultipliersEffects = multiplier.Rays,
        };
        var accept = PushButton.Accept(window.Hide);
        return new Popup("General/Reward/Title", diamonds, warp, multiplier, accept) { window };
    }

    private sealed class Gift : Node
    {
        private readonly ParticleEmitter m_Sparkles = new(Icons.Sparkle) { Count = 16, Colors = Palette.Confetti };
        private readonly AnimationStringEvent m_Unwrapped;

        /// <param name="unwrapped">Raised with a gift's name when its animation has ended.</param>
        public Gift(string name, AnimationStringEvent unwrapped, string hintTerm, params Color[] rayColors)
            : base(Place.Height(OfferPart.Height), name)
        {
            m_Unwrapped = unwrapped;
            // The name is raised at the end of the clip, not at its start, so the gifts take
            // turns: at 0.8 seconds apiece the third starts about 1.6 seconds after the first.
            Animator.Triggers[SpecialOfferRewardPopup.SHOW_TRIGGER] =
                new Clip(SecondsPerPart, Pose) { Ended = () => unwrapped.Raise(name) };
            Rays = [.. rayColors.Select(color => new Sunburst { Color = color }.At(Place.Fill))];
            // The hidden group, the animator and the panel sit on Part and not on the gift, so the
            // box and the wrapped picture behind it stay visible until Part appears over them.
            Part = new OfferPart(hintTerm) { TransparencyGroup.Hidden(), Animator, Panel };
            Part.Glow.Add([.. Rays, new Animator { Idle = Clips.Spin(Part.Glow, 16) }]);
            Add([
                new Box(Palette.Well, Metrics.CardRadius).At(Place.Fill.Inset(1)),
                new Image(Icons.Gift).At(Place.Center(72, 72)),
                Part,
                m_Sparkles.At(Part.Glow.Place),
            ]);
        }

        public OfferPart Part { get; }
        public Node[] Rays { get; }
        public UIPanelAnimated Panel { get; } = new();
        public Animator Animator { get; } = new() { UsesRealTime = true };

        public void OpenAfter(Gift previous) => m_Unwrapped.Listen(Animator, name =>
        {
            // The event is shared, so a listener also hears names it does not wait for: the
            // multiplier hears "diamonds" and ignores it until "warp" comes.
            if (name != previous.Name)
                return;
            Panel.Show();
            m_Sparkles.Play();
            Animator.SetTrigger(SpecialOfferRewardPopup.SHOW_TRIGGER);
        });

        /// <summary>
        /// Grows from 0.6 at t = 0 to 1 at t = 0.4. OutBack runs past its end before settling, and
        /// float.Lerp does not clamp, so the part is briefly larger than full size.
        /// </summary>
        private void Pose(float t) => Part.Scale = new Vector2(float.Lerp(0.6f, 1, Ease.OutBack(Ease.Between(t, 0, 0.4f))));
    }
}
