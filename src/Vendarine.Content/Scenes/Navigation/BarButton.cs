/*
 * Stacks two looks of one button: a dark one, and over it an amber frame that starts inactive.
 * DownHudBttn gets the frame, the icon and the selected colour, and its state event sets off the
 * icon's punch. BottomBar makes the buttons; a sheet is tied to one later through Opens.
 */
namespace Vendarine.Content;

/// <summary>A button of the <see cref="BottomBar"/>: amber while its screen is open.</summary>
public sealed class BarButton : Node
{
    public BarButton(Sprite picture, string term)
    {
        var glow = new Box(Palette.Hover, Metrics.TileRadius);
        var icon = new Image(picture) { Color = Palette.IconAtRest };
        var iconNode = icon.At(Place.TopCenter(6, 56, 56));
        var frame = new Node
        {
            new Box(Tone.Spend.Face, Metrics.TileRadius),
            Title(term, Palette.Ink),
        }.Inactive();
        // Order matters: the frame covers the dark box and title, and the icon comes last so that
        // it shows over both looks.
        var face = new Node
        {
            new Box(Palette.NightRaised, Metrics.TileRadius),
            glow,
            Title(term, Palette.InkOnDark),
            frame,
            iconNode,
        };

        const string Changed = "Changed";
        var animator = new Animator { UsesRealTime = true, Triggers = { [Changed] = Clips.Punch(iconNode) } };
        Bttn = new DownHudBttn { m_Bttn = Button, m_Icon = icon, m_ActiveFrame = frame, m_SelectedColor = Palette.IconSelected };
        Bttn.OnButtonStateChanged.Listen(animator, () => animator.SetTrigger(Changed));
        Add([Button, Bttn, animator, new ButtonFeel(face, glow), face, Dot]);
    }

    public DownHudBttn Bttn { get; }

    public Button Button { get; } = new();

    /// <summary>For the screen to switch on and off.</summary>
    public RedDot Dot { get; } = new();

    /// <summary>Makes this button open a sheet, which already carries its screen.</summary>
    public T Opens<T>(T sheet) where T : Node
    {
        // The panel must be on the sheet by now, which is why ManagersView adds its screen before
        // it calls Opens.
        Bttn.m_Window = sheet.Require<UIPanel>();
        return sheet;
    }

    private static Caption Title(string term, Color color) => new(Place.Bottom(4, 22).Inset(3, 0), TextStyles.Tag.In(color), term);
}
