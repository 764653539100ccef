namespace Vendarine.Content;

/// <summary>The speech bubble over a locked slot. The node itself is its tail; the bubble hangs away from the edge.</summary>
public sealed class ComingSoonTip : Node
{
    public ComingSoonTip() : base(Place.TopCenter(-18, 18, 18))
    {
        var group = TransparencyGroup.Hidden();
        Panel = new ComingInfoPanel { m_SelfGroup = group };
        Add([
            group,
            Panel,
            new Node { Rotation = 45 }.With(new Box(Tone.Mode.Face, 3)),

            // Large enough to cover the start-all button, which floats in the same place.
            new Node(Place.BottomRight(-28, 6, 202, 68))
            {
                new Box(Tone.Mode.Face, Metrics.CardRadius),
                IconTile.Disc(Place.MiddleLeft(10, 46, 46), Icons.Lock, padding: 7),
                new Caption(Place.Fill.Inset(62, 4, 10, 4), TextStyles.Price.Light(), "General/Bar/ComingSoon", wraps: true),
            },
        ]);
    }

    public ComingInfoPanel Panel { get; }
}
