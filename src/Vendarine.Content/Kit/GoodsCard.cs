namespace Vendarine.Content;

/// <summary>The row of something for sale: a picture, up to three lines, and room at the right for its button.</summary>
public class GoodsCard : Card
{
    private const float Height = 104;
    private const float Padding = 10;
    private const float PictureSize = Height - 2 * Padding;
    private const float TitleHeight = 28;
    private const float SubjectHeight = 22;

    /// <param name="picture">Made by <see cref="Picture(Sprite, Color?)"/>.</param>
    /// <param name="titleTerm">Null when the row's component writes the <see cref="Title"/>.</param>
    /// <param name="subjectTerm">A line between the title and the description.</param>
    protected GoodsCard(IconTile picture, string? titleTerm, float buttonWidth, string? subjectTerm = null)
        : base(Place.Height(Height))
    {
        ButtonPlace = Place.MiddleRight(Padding, buttonWidth, PictureSize);
        float room = Height - Padding - TitleHeight - (subjectTerm is null ? 0 : SubjectHeight);
        Add([
            picture,
            new Node(Place.Fill.Inset(PictureSize + 3 * Padding, 0, buttonWidth + 2 * Padding, 0))
            {
                new ColumnLayout { Alignment = 0.5f },
                Title.At(Place.Height(TitleHeight)).With(titleTerm is null ? null : new LocalizedText(titleTerm)),
                subjectTerm is null
                    ? null
                    : new Caption(Place.Height(SubjectHeight), TextStyles.Note, subjectTerm, Alignment.Start),
                Description.At(Place.Height(0))
                    .With(new SizeFitterWithMax { Vertical = FitMode.PreferredSize, maxHeight = room }),
            },
        ]);
    }

    public Label Title { get; } = new(TextStyles.Title) { Align = Alignment.Start };

    public Label Description { get; } = new(TextStyles.Detail) { Align = Alignment.Start, Wraps = true, IsRich = true };

    protected Place ButtonPlace { get; }

    public static IconTile Picture(Sprite sprite, Color? color = null) =>
        new(Place.MiddleLeft(Padding, PictureSize, PictureSize), sprite, color);

    public static IconTile Picture(CompanyData company) => Picture(company.Icon, CompanyCatalog.TileColor(company));

    /// <summary>Gives the row a fixed description, for a component that writes none.</summary>
    public void DescribeBy(string term) => Description.Node.Add(new LocalizedText(term));
}
