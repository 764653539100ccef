/*
 * Keeps a colour under one preference key and ignores changes too small to matter.
 */
namespace Quellory.Prefs;

public sealed class SavedDataColor : SavedDataBase<Color>
{
    /// <summary>
    /// Compared with a squared distance, which saves a square root; it equals a distance of about
    /// 0.00001 across the four components.
    /// </summary>
    private const float SQUARED_TOLERANCE = 9.9999994e-11f;

    public SavedDataColor(string key, Color startValue) : base(key, startValue) => Load(PlatformPrefs.GetColor(key, startValue));

    protected override bool IsUnchanged(Color value) => Vector4.DistanceSquared(ToVector(value), ToVector(Value)) < SQUARED_TOLERANCE;

    protected override void Write(Color value) => PlatformPrefs.SetColor(PREFS_KEY, value);

    private static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);
}
