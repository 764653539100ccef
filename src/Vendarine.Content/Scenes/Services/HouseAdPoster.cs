/*
 * Builds the layout of a full-screen ad once and refills it for each HouseAd in Show. The round
 * disc in the middle is the button: a press calls the handler given to the constructor and then
 * sets off a punch animation. All its animators use real time, so they keep moving while the game
 * is paused.
 */
namespace Vendarine.Content;

/// <summary>The picture, name, slogan and review of a full-screen ad.</summary>
public sealed class HouseAdPoster : Node
{
    private const int Stars = 5;
    /// <summary>
    /// Joins the animator's trigger table to the SetTrigger call, which must use the same key.
    /// </summary>
    private const string Tapped = "Tapped";

    private readonly Box m_Backdrop = new(Palette.Card);
    private readonly Image m_Picture = new();
    private readonly Label m_Name = new(TextStyles.Hero);
    private readonly Label m_Slogan = new(TextStyles.Heading) { Wraps = true };
    private readonly Label m_Review = new(TextStyles.Body) { Wraps = true };

    public HouseAdPoster(Action onClick)
    {
        var rays = new Sunburst { Color = Palette.Frost }.At(Place.Center(470, 470));
        var picture = m_Picture.At(Place.Center(240, 240));
        // Picture, disc and rays have an animator each, so bobbing, bouncing and spinning go on
        // independently.
        picture.Add(new Animator { UsesRealTime = true, Idle = Clips.Bob(picture, new(0, -10), 2.2f) });
        var disc = new Box(Palette.Card, Box.Round).At(Place.Center(330, 330));
        var bounce = new Animator { UsesRealTime = true, Intro = Clips.PopIn(disc), Triggers = { [Tapped] = Clips.Punch(disc) } };
        var button = new Button().OnClick(onClick).OnClick(() => bounce.SetTrigger(Tapped));
        // The backdrop comes first, so the rest lies above it; its PointerBlocker keeps presses
        // beside the disc from reaching the game.
        Add([
            new Node(Place.Everywhere) { m_Backdrop, new PointerBlocker() },
            new Node(Place.Top(80, 460))
            {
                rays.With(new Animator { UsesRealTime = true, Idle = Clips.Spin(rays, 30) }),
                disc.With(button, bounce, picture),
            },
            m_Name.At(Place.TopCenter(540, 480, 70)),
            m_Slogan.At(Place.TopCenter(612, 350, 72)),
            new Card(Place.TopCenter(706, Popup.Width, 142))
            {
                Stack.Row(Place.Top(16, 36), 4, Enumerable.Range(0, Stars).Select(Star)),
                m_Review.At(Place.Fill.Inset(64, 58, 64, 14)),
            },
        ]);
    }

    public void Show(HouseAd ad)
    {
        m_Backdrop.Color = ad.Backdrop;
        m_Picture.Sprite = ad.Picture;
        // The texts are passed as functions, so the label can fetch them again instead of keeping
        // one fixed translation.
        m_Name.ShowLocalized(() => ad.Name);
        m_Slogan.ShowLocalized(() => ad.Slogan);
        m_Review.ShowLocalized(() => ad.Review);
    }

    // The stars pop up one after another.
    private static Node Star(int index)
    {
        var star = new Image(Icons.Star).At(Place.Width(36));
        // Star 0 grows while t goes from 0.3 to 0.55, and star 4 from 0.7 to 0.95, so each begins
        // before its neighbour has finished. With more stars, check that the last one still ends
        // within the clip.
        float start = 0.3f + index * 0.1f;
        // OutBack overshoots the full size a little before it settles.
        var arrival = new Clip(1.5f, t => star.Scale = new Vector2(Ease.OutBack(Ease.Between(t, start, start + 0.25f))));
        return star.With(new Animator { UsesRealTime = true, Intro = arrival });
    }
}
