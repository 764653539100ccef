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
            new Node(Place.BottomRight(-28, 8, 170, 44))
            {
                new Box(Tone.Mode.Face, Metrics.ButtonRadius),
                new Caption(Place.Fill.Inset(10, 2), TextStyles.Price.Light(), "General/Bar/ComingSoon"),
            },
        ]);
    }

    public ComingInfoPanel Panel { get; }
}
