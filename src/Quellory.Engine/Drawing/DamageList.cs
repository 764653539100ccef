namespace Quellory.Engine;

/// <summary>The parts of the window that must be drawn again, as a few rectangles that do not overlap.</summary>
internal sealed class DamageList
{
    // Each rectangle costs a walk of the tree, so beyond this many it is cheaper to draw some pixels needlessly.
    private const int MaxRects = 16;

    private readonly List<Rect> m_Rects = [];

    public IReadOnlyList<Rect> Rects => m_Rects;

    public void Clear() => m_Rects.Clear();

    public void Add(Rect rect)
    {
        if (rect.IsEmpty)
            return;
        while (PartnerOf(rect) is var partner and >= 0)
        {
            rect = rect.Union(m_Rects[partner]);
            m_Rects.RemoveAt(partner);
        }
        m_Rects.Add(rect);
    }

    private int PartnerOf(in Rect rect)
    {
        int cheapest = -1;
        float leastWaste = float.PositiveInfinity;
        for (int i = 0; i < m_Rects.Count; i++)
        {
            if (m_Rects[i].Overlaps(rect))
                return i;
            float waste = AreaOf(m_Rects[i].Union(rect)) - AreaOf(m_Rects[i]);
            if (waste < leastWaste)
                (cheapest, leastWaste) = (i, waste);
        }
        return m_Rects.Count >= MaxRects ? cheapest : -1;
    }

    private static float AreaOf(in Rect rect) => rect.Width * rect.Height;
}
