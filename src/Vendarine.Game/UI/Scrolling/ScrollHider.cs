namespace Quellory.UI;

/// <summary>
/// Fades out entries beyond the band that the <see cref="ScrollVertical"/> on its node showed at the last <see cref="Setup"/>.
/// All hiders share one band.
/// </summary>
public sealed class ScrollHider : Component
{
    private static readonly RunLocal<(float Top, float Bottom)> s_Band = new(() => default);

    public static float contentTop => s_Band.Value.Top;

    public static float contentBottom => s_Band.Value.Bottom;

    public static void Setup(ScrollVertical scroll)
    {
        Stage.Current.Root.UpdateLayout();
        float height = scroll.viewport.Rect.Height;
        // The range, unlike the difference of the heights, is never negative: a short list's band starts at its top.
        float top = (1 - scroll.verticalNormalizedPosition) * scroll.Range;
        s_Band.Value = (top, top + height);
    }

    /// <param name="position">The distance of the entry from the content's top, of either sign.</param>
    /// <returns>Whether the entry is shown.</returns>
    public static bool HideObject(Node contentObject, TransparencyGroup group, float position, float height)
    {
        float top = Math.Abs(position);
        bool isShown = IsInBand(top) || IsInBand(top + height);
        group.Opacity = isShown ? 1 : 0;
        return isShown;
    }

    protected override void OnCreate() => Setup(Node.Require<ScrollVertical>());

    private static bool IsInBand(float edge) => contentTop < edge && edge < contentBottom;
}
