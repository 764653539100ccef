namespace Vendarine.Content;

/// <summary>An entry of the unlocks list: whose ladder it is, the next reward, and the level that wins it.</summary>
public sealed class AchievementRow
{
    private readonly IconTile m_Tile;
    private readonly Label m_Name;
    private readonly Label m_Reward;
    private readonly Label m_Edge = new(TextStyles.Heading);
    private readonly PushButton m_Button;

    private AchievementRow(Tone tone, Color tile, Sprite? picture = null)
    {
        m_Tile = new IconTile(Place.MiddleLeft(10, 72, 72), picture, tile);
        m_Name = new Label(TextStyles.Title.In(tone.Ink)) { Align = Alignment.Start };
        m_Reward = new Label(TextStyles.Note.In(tone.HasLightInk ? tone.Ink : Tone.Gain.Edge))
        {
            Align = Alignment.Start,
            VerticalAlign = Alignment.Start,
            Wraps = true,
        };
        m_Button = new PushButton(Place.Height(97), tone, [
            m_Tile,
            m_Name.At(Place.Top(16, 30).Inset(96, 0, 130, 0)),
            m_Reward.At(Place.Fill.Inset(96, 48, 130, 2)),
            new Node(Place.MiddleRight(12, 108, 64))
            {
                new Box(tone.HasLightInk ? Palette.Card : Palette.Well, Metrics.TileRadius),
                new Caption(Place.Top(6, 20).Inset(6, 0), TextStyles.Tag.In(Palette.InkSoft), "General/Unlocks/AtLevel"),
                m_Edge.At(Place.Bottom(6, 34).Inset(6, 0)),
            },
        ], Metrics.CardRadius);
    }

    public static Node OfWorld(AchievementPopup popup)
    {
        var row = new AchievementRow(Tone.Mode, Palette.Card, Icons.AllCompanies);
        row.m_Name.Node.Add(new LocalizedText("General/Unlocks/AllCompanies"));
        return row.m_Button.With(new AchievementsItemAll
        {
            m_Ico = row.m_Tile.Image,
            m_LvlTxt = row.m_Edge,
            m_XText = row.m_Reward,
            m_AllIcoSprite = Icons.AllCompanies,
            m_InPopup = popup,
        });
    }

    public static Node Of(CompanyData company, AchievementPopup popup)
    {
        var row = new AchievementRow(Tone.Paper, CompanyCatalog.TileColor(company));
        return row.m_Button.With(new AchievementsItemCompany
        {
            m_Ico = row.m_Tile.Image,
            m_LvlTxt = row.m_Edge,
            m_NameTxt = row.m_Name,
            m_XTxt = row.m_Reward,
            m_InPopup = popup,
        });
    }
}
