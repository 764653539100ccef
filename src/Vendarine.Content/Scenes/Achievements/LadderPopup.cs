namespace Vendarine.Content;

/// <summary>Every step of one ladder in a grid, above the description of the selected step.</summary>
public sealed class LadderPopup : Node
{
    public LadderPopup()
    {
        var description = new Label(TextStyles.Price) { Wraps = true };
        var grid = new Node(Place.Height(0))
        {
            new GridLayout { Columns = 4, CellHeight = 92, Spacing = 10 },
            new SizeFitterCustom { Vertical = FitMode.PreferredSize },
            FromBlueprint(Cell),
        };
        var scroll = new FlickList(Place.Fill, [grid]);
        Panel = new AchievementPopup { m_DescriptionTxt = description, m_Scroll = scroll.Scroll };
        scroll.Add([new ScrollHider(), new CellHider(grid, Panel)]);
        Add(new Popup(
            "General/Unlocks/UNLOCKS",
            new Node(Place.Height(466))
            {
                new Box(Palette.Well, Metrics.TileRadius),
                new Node { new Mask { CornerRadius = Metrics.TileRadius }, scroll },
                new Box(Palette.SheetWell, Metrics.TileRadius) { Outline = 3 }.At(Place.Fill),
            },
            description.At(Place.Height(64))).ClosedBy(Panel.Hide).With(Panel));
    }

    public AchievementPopup Panel { get; }

    private static Node Cell()
    {
        var icon = new Image();
        var level = new Pill(Place.BottomCenter(6, 62, 22), TextStyles.Tag);
        var padlock = new Image(Icons.Lock).At(Place.TopCenter(14, 42, 42));
        var frame = new Box(Tone.Spend.Face, Metrics.TileRadius + 3) { Outline = 4 }.At(Place.Fill.Inset(-3)).Inactive();
        var diamonds = new Image(Icons.Diamond).At(Place.TopLeft(-2, -2, 32, 32));
        var bitcoins = new Image(Icons.Coin).At(Place.TopRight(-2, -2, 32, 32));
        var glow = new Box(Palette.Rays, Metrics.TileRadius);
        var face = new Node
        {
            new Box(Palette.Card, Metrics.TileRadius),
            glow,
            icon.At(Place.TopCenter(5, 58, 58)),
            padlock,
            level,
            frame,
            diamonds,
            bitcoins,
        };
        return new Node
        {
            new TransparencyGroup(),
            new Button(),
            new ButtonFeel(face, glow),
            new ButtonClickSound(),
            new AchievementPopupItem
            {
                m_Ico = icon,
                m_Lock = padlock,
                m_LvlTxt = level.Label,
                m_Frame = frame,
                m_HardBusterIco = diamonds,
                m_SpecialBusterIco = bitcoins,
            },
            face,
        };
    }
}
