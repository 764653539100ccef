/*
 * Builds both states of the level-up spot and gives them to a CompanyUpgradeButton: the push
 * button with its level count and two-part price, and the plaque as m_MaxState. The plaque starts
 * inactive and fills the same area after the button, so it covers the button when shown.
 */
namespace Vendarine.Content;

/// <summary>A row's level-up button, and the plaque that takes its place at the company's last level.</summary>
public sealed class LevelUpView : Node
{
    public LevelUpView(Place place) : base(place)
    {
        var levels = new Label(TextStyles.Note);
        var digits = new Label(TextStyles.Heading);
        var scaleWord = new Label(TextStyles.Note.Squeezable());
        var price = new BigDigitView { m_Digits = digits, m_CurrencyName = scaleWord };
        Button = new PushButton(Place.Fill, Tone.Spend,
        [
            new Node(Place.Fill.Inset(5, 2))
            {
                // The three lines overlap by 4 at each joint, so together they take 23 + 34 + 21 -
                // 2 × 4 = 70 in height.
                price,
                new ColumnLayout { Alignment = 0.5f, Spacing = -4 },
                levels.At(Place.Height(23)),
                digits.At(Place.Height(34)),
                scaleWord.At(Place.Height(21)),
            },
        ], clicks: false);

        var plaque = new Slab(Place.Fill, Tone.Mode);
        plaque.Face.Add([
            new Image(Icons.Star).At(Place.TopCenter(6, 44, 44)),
            new Caption(Place.Bottom(4, 30).Inset(8, 0), TextStyles.Title.Light(), "General/Main/MAX"),
        ]);
        Upgrader = new CompanyUpgradeButton
        {
            m_Bttn = Button.Button,
            m_UpgradeCostView = price,
            m_MaxState = plaque,
            m_LevelsCounter = levels,
        };
        Add([Button.With(Upgrader), plaque.Inactive()]);
    }

    public PushButton Button { get; }

    public CompanyUpgradeButton Upgrader { get; }
}
