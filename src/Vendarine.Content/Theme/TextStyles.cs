namespace Vendarine.Content;

/// <summary>Every type size, by its role. All are dark; <see cref="Light"/> and <see cref="In"/> recolour them.</summary>
public static class TextStyles
{
    /// <summary>The game's name.</summary>
    public static readonly TextStyle Wordmark = new(Fonts.Heavy, 70, Palette.InkOnDark);

    /// <summary>The cash in the HUD.</summary>
    public static readonly TextStyle Hero = new(Fonts.Heavy, 50, Palette.Ink);

    /// <summary>The scale word under the cash.</summary>
    public static readonly TextStyle HeroUnit = new(Fonts.Bold, 21, Palette.Ink);

    /// <summary>The amount that a popup is about.</summary>
    public static readonly TextStyle Amount = new(Fonts.Heavy, 36, Palette.Ink);

    public static readonly TextStyle ScreenTitle = new(Fonts.Heavy, 32, Palette.Ink);
    public static readonly TextStyle PopupTitle = new(Fonts.Heavy, 28, Palette.InkOnDark);

    /// <summary>A price, or the first line of a popup.</summary>
    public static readonly TextStyle Heading = new(Fonts.Heavy, 24, Palette.Ink);

    /// <summary>The name on a row; the caption of a button.</summary>
    public static readonly TextStyle Title = new(Fonts.Heavy, 20, Palette.Ink);

    /// <summary>A balance; the caption of a tab.</summary>
    public static readonly TextStyle Price = new(Fonts.Heavy, 18, Palette.Ink);

    /// <summary>The running text of a popup.</summary>
    public static readonly TextStyle Body = new(Fonts.Text, 18, Palette.InkSoft) { BoldFont = Fonts.Heavy, LinkColor = Palette.Link };

    /// <summary>The description on a row.</summary>
    public static readonly TextStyle Detail = Body with { Size = 16, MinScale = 0.7f };

    /// <summary>The lesser line of a button; a timer; a scale word.</summary>
    public static readonly TextStyle Note = new(Fonts.Bold, 15, Palette.Ink);

    /// <summary>On a pill, or under an icon.</summary>
    public static readonly TextStyle Tag = new(Fonts.Bold, 13, Palette.Ink) { MinScale = 0.7f };

    /// <summary>A company's level, on its bar.</summary>
    public static readonly TextStyle Level = Tag with { Font = Fonts.Heavy, Color = Palette.InkOnDark };

    public static TextStyle Light(this TextStyle style) => style.In(Palette.InkOnDark);

    /// <summary>For an amount in a tight place: turns to a narrow face before it gets small.</summary>
    public static TextStyle Squeezable(this TextStyle style) => style with { NarrowFont = Fonts.Narrow, MinScale = 0.5f };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };
}
