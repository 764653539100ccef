using System.Diagnostics.CodeAnalysis;

namespace Quellory.Engine;

/// <summary>
/// Text that shrinks to fit its node. It is set only when it is drawn or measured, so changing a hidden label is cheap.
/// Rich text knows &lt;b&gt;…&lt;/b&gt; and &lt;link=ID&gt;…&lt;/link&gt;.
/// </summary>
public sealed class Label : Graphic, IMeasurable
{
    // How much larger a text must come out in the narrow face for that to be worth it.
    private const float NarrowGain = 1.25f;

    private List<TextPiece>? m_Pieces;
    private TextBlock? m_Block;

    public Label(TextStyle style, string text = "")
    {
        Style = style;
        Color = style.Color;
        Text = text;
    }

    public TextStyle Style { get; }

    /// <summary>Null is taken as the empty text.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (!Change(ref field, value ?? ""))
                return;
            m_Pieces = null;
            DropBlock();
            NodeOrNull?.InvalidateContentSize();
        }
    } = "";

    /// <summary>The text as it is read, without the tags of rich text.</summary>
    public string PlainText => IsRich ? string.Concat(Pieces.Select(piece => piece.Text)) : Text;

    public Alignment Align { get; init; } = Alignment.Center;

    public Alignment VerticalAlign { get; init; } = Alignment.Center;

    public bool Wraps { get; init; }

    public bool IsRich { get; init; }

    /// <summary>The text does not fit even at its least size.</summary>
    public bool Overflows => Text != "" && Block.Overflows;

    /// <summary>The type size that the text is shown in, after shrinking.</summary>
    public float FittedSize => Block.Size;

    public float MinWidth => TextBlock.Measure(Pieces, Style.Size, Wraps ? 0 : float.PositiveInfinity).X;

    public float PreferredWidth => TextBlock.Measure(Pieces, Style.Size, float.PositiveInfinity).X;

    internal override Rect Bounds => Text == "" ? default : Block.Bounds;

    private List<TextPiece> Pieces => m_Pieces ??= TextParser.Parse(Text, Style, IsRich, Wraps);

    private TextBlock Block
    {
        get
        {
            if (m_Block?.Box != Area.Size)
                DropBlock();
            return m_Block ??= Fit();
        }
    }

    /// <summary>Makes a string of a text only when it differs from the one that is shown.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
            Text = text.ToString();
    }

    public float HeightFor(float width) => TextBlock.Measure(Pieces, Style.Size, Wraps ? width : float.PositiveInfinity).Y;

    /// <summary>The identifier of the link under a canvas point, if there is one.</summary>
    public string? LinkAt(Vector2 canvasPoint)
    {
        var point = Node.ToLocal(canvasPoint);
        return Block.Runs.Find(run => run.Link is not null && run.Bounds.Contains(point))?.Link;
    }

    /// <summary>A canvas point on a link, if the text has that link.</summary>
    public Vector2? PointOnLink(string link) =>
        Block.Runs.Find(run => run.Link == link) is { } found ? Node.ToCanvas(found.Bounds.Center) : null;

    protected override void OnDestroy() => DropBlock();

    internal override void Draw(Painter painter)
    {
        foreach (var run in Block.Runs)
        {
            var color = Shade(run.Link is null ? Color : Style.LinkColor);
            if (run.Blob is { } blob)
                painter.DrawText(blob, run.Baseline, color);
            if (run.Link is not null)
                painter.DrawBox(run.Underline, 0, 0, color);
        }
    }

    private TextBlock Fit()
    {
        var regular = new TextBlock(Pieces, Style, Area.Size, Wraps, Align, VerticalAlign);
        if (Style.NarrowFont is not { } font || regular.Size * NarrowGain > Style.Size)
            return regular;

        var style = Style with { Font = font };
        var narrow = new TextBlock(TextParser.Parse(Text, style, IsRich, Wraps), style, Area.Size, Wraps, Align, VerticalAlign);
        bool isBetter = regular.Overflows || narrow.Size >= regular.Size * NarrowGain;
        (isBetter ? regular : narrow).Dispose();
        return isBetter ? narrow : regular;
    }

    private void DropBlock()
    {
        m_Block?.Dispose();
        m_Block = null;
    }
}
