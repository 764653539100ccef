namespace Quellory.Engine;

/// <summary>A text broken into lines and set in a box, shrunk as far as it needs and may be.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineHeight = 1.28f;
    private const float ShrinkStep = 0.5f;

    // A fitted box is exactly as large as its text, give or take a rounding error.
    private const float Slack = 0.01f;

    public TextBlock(List<TextPiece> pieces, TextStyle style, Vector2 box, bool wraps, Alignment horizontal, Alignment vertical)
    {
        Box = box;
        float size = style.Size, least = style.Size * style.MinScale;
        List<Line> lines;
        while (true)
        {
            lines = Break(pieces, wraps ? box.X / size : float.PositiveInfinity);
            // Nothing stands above the first line or below the last, so those two need no leading.
            Overflows = Widest(lines) * size > box.X + Slack || ((lines.Count - 1) * LineHeight + 1) * size > box.Y + Slack;
            if (!Overflows || size <= least)
                break;
            size = Math.Max(least, size - ShrinkStep);
        }

        Size = size;
        float top = (box.Y - lines.Count * LineHeight * size) * (int)vertical / 2;
        float baseline = top + (LineHeight + style.Font.CapHeight) * size / 2;
        foreach (var line in lines)
        {
            float x = (box.X - line.Width * size) * (int)horizontal / 2;
            for (int i = line.Start; i < line.End; i++)
            {
                var run = new TextRun(pieces[i], size, new Vector2(x, baseline));
                if (!pieces[i].IsSpace || run.Link is not null)
                    Runs.Add(run);
                Bounds = Bounds.Union(run.Bounds);
                x += pieces[i].Width * size;
            }
            baseline += LineHeight * size;
        }
        Bounds = Bounds.IsEmpty ? default : Bounds.Grown(size * 0.15f);
    }

    public Vector2 Box { get; }

    public List<TextRun> Runs { get; } = [];

    public Rect Bounds { get; }

    public bool Overflows { get; }

    /// <summary>The type size after shrinking.</summary>
    public float Size { get; }

    /// <summary>The room that the pieces take at a type size, when broken at a width.</summary>
    public static Vector2 Measure(List<TextPiece> pieces, float size, float width)
    {
        var lines = Break(pieces, width / size);
        return new Vector2(Widest(lines), lines.Count * LineHeight) * size;
    }

    public void Dispose() => Runs.ForEach(run => run.Dispose());

    private static float Widest(List<Line> lines) => lines.Max(line => line.Width);

    private static List<Line> Break(List<TextPiece> pieces, float maxWidth)
    {
        List<Line> lines = [];
        var line = new Line(0, 0, 0);
        float gap = 0;
        for (int i = 0; i < pieces.Count;)
        {
            if (pieces[i].IsSpace)
            {
                gap += pieces[i++].Width;
                continue;
            }
            if (pieces[i].IsLineFeed)
            {
                lines.Add(line);
                i++;
                (line, gap) = (new Line(i, i, 0), 0);
                continue;
            }

            int wordStart = i;
            float word = 0;
            while (i < pieces.Count && pieces[i] is { IsSpace: false, IsLineFeed: false })
                word += pieces[i++].Width;
            if (line.End > line.Start && line.Width + gap + word > maxWidth + Slack / 100)
            {
                lines.Add(line);
                (line, gap) = (new Line(wordStart, wordStart, 0), 0);
            }
            (line, gap) = (new Line(line.Start, i, line.Width + gap + word), 0);
        }
        lines.Add(line);
        return lines;
    }

    private readonly record struct Line(int Start, int End, float Width);
}
