namespace Vendarine.Content;

/// <summary>A world in the list, with either the way there or the mark that the player is in it.</summary>
public sealed class WorldCard : Node
{
    private static readonly Place s_Action = Place.BottomRight(12, 10, 164, 76);

    public WorldCard(LocationName world, bool isCurrent) : base(Place.Height(256), world.ToString())
    {
        var theme = WorldTheme.Of(world);
        Add([
            new Card(Place.Fill),
            new Node(Place.TopCenter(10, 492, 154))
            {
                new Image(theme.Banner),

                // A frame in the card's own colour rounds the banner's corners.
                new Box(Palette.Card, 18) { Outline = 7 }.At(Place.Fill.Inset(-6)),
            },
            IconTile.Disc(Place.TopLeft(20, 84, 72, 72), theme.Emblem, padding: 11)
                .With(new Box(Palette.Ink, Box.Round) { Outline = 3 }),
            new Caption(Place.Top(168, 32).Inset(18, 0, 184, 0), TextStyles.Heading.In(theme.Accent),
                $"General/Adventures/WORLD_NAME_{(int)world}", Alignment.Start),
            new Caption(Place.Bottom(8, 48).Inset(18, 0, 184, 0), TextStyles.Detail,
                $"General/Adventures/About/{world}", Alignment.Start, wraps: true),
        ]);
        Add(isCurrent ? HereMark() : WayTo(world));
    }

    private static IScenePart[] HereMark() =>
    [
        new Box(Tone.Gain.Face, Metrics.CardRadius) { Outline = 4 }.At(Place.Fill),
        new Node(s_Action.Inset(0, 14))
        {
            new Box(Palette.Well, Box.Round),
            new Image(Icons.Check) { Color = Tone.Gain.Edge }.At(Place.MiddleLeft(10, 26, 26)),
            new Caption(Place.Fill.Inset(38, 2, 12, 2), TextStyles.Note.In(Tone.Gain.Edge), "General/Adventures/Here"),
        },
    ];

    private static IScenePart[] WayTo(LocationName world)
    {
        var price = WorldPrice.Of(world);
        var buy = new PriceButton(s_Action, price.Currency, "General/Adventures/Unlock");
        var load = new PushButton(s_Action, Tone.Gain, "General/Adventures/Travel");
        return
        [
            buy,
            load.With(new Animator { Intro = Clips.PopIn(load) }),
            new LocationLoadButton
            {
                m_BuyBttn = buy.Button,
                m_LoadBttn = load.Button,
                m_Cost = price.Amount,
                m_CostText = buy.Price,
                m_Currency = price.Currency,
                m_LocationForLoad = world,
            },
        ];
    }
}
