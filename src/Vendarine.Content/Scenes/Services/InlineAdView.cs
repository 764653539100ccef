/*
 * Carries what the ads over a part of the game have in common. The constructor makes the frame,
 * the backdrop and the button, and a subclass then lays its content over them. Show places the
 * view and, if it was hidden, fills it with the next house ad; Hide only deactivates it.
 */
namespace Vendarine.Content;

/// <summary>A house ad of a fixed size over a part of the running game. A subclass lays out its picture, name and slogan.</summary>
public abstract class InlineAdView : Node, IInlineAdView
{
    private readonly Vector2 m_Size;
    /// <summary>
    /// The radius is smaller by the same 3 as the inset used in the constructor, so the dark frame
    /// keeps an even width around the corners.
    /// </summary>
    private readonly Box m_Backdrop = new(Palette.Card, Metrics.ButtonRadius - 3);
    private Action? m_OnClick;

    protected InlineAdView(Vector2 size)
    {
        m_Size = size;
        IsActive = false;
        // The handler is looked up at each press, so the one from the latest Show is called.
        Add([new Box(Palette.Night, Metrics.ButtonRadius), new Button().OnClick(() => m_OnClick?.Invoke())]);
        Add(m_Backdrop.At(Place.Fill.Inset(3)));
    }

    /// <summary>
    /// These three are created and filled here but not added; a subclass has to place them, or they
    /// stay unseen.
    /// </summary>
    protected Image Picture { get; } = new();
    protected Label Company { get; } = new(TextStyles.Title);
    protected Label Slogan { get; } = new(TextStyles.Note) { Wraps = true };

    public void Show(AdPosition position, bool isAdaptive, Action onClick)
    {
        m_OnClick = onClick;
        // An adaptive ad takes the width of the canvas but keeps its own height. This comes before
        // the check below, so a view already showing can still be moved.
        Place = PlaceAt(position, isAdaptive ? GameContent.CanvasSize.X : m_Size.X, m_Size.Y);
        // A visible view keeps its ad, and no turn of HouseAd.Next is used up.
        if (IsActive)
            return;

        var ad = HouseAd.Next();
        (m_Backdrop.Color, Picture.Sprite) = (ad.Backdrop, ad.Picture);
        Company.ShowLocalized(() => ad.Name);
        Slogan.ShowLocalized(() => ad.Slogan);
        IsActive = true;
    }

    public void Hide() => IsActive = false;

    /// <summary>
    /// Any position without an arm of its own ends up at the bottom centre.
    /// </summary>
    private static Place PlaceAt(AdPosition position, float width, float height) => position switch
    {
        AdPosition.TopLeft => Place.TopLeft(0, 0, width, height),
        AdPosition.TopCenter => Place.TopCenter(0, width, height),
        AdPosition.TopRight => Place.TopRight(0, 0, width, height),
        AdPosition.Centered => Place.Center(width, height),
        AdPosition.BottomLeft => Place.BottomLeft(0, 0, width, height),
        AdPosition.BottomRight => Place.BottomRight(0, 0, width, height),
        _ => Place.BottomCenter(0, width, height),
    };
}
