namespace Vendarine.Content;

/// <summary>The motions that the whole interface shares.</summary>
public static class Clips
{
    /// <summary>Grows to full size, a little beyond, and settles.</summary>
    public static Clip PopIn(Node node, float seconds = 0.3f, float from = 0.6f) =>
        new(seconds, t => node.Scale = new Vector2(t < 1 ? float.Lerp(from, 1, Ease.OutBack(t)) : 1));

    /// <summary>Swells once.</summary>
    public static Clip Punch(Node node, float by = 0.15f, float seconds = 0.25f) =>
        new(seconds, t => node.Scale = new Vector2(1 + by * Ease.Arch(t)));

    public static Clip FadeIn(TransparencyGroup group, float seconds = 0.18f) => new(seconds, t => group.Opacity = t);

    /// <summary>Turns for ever.</summary>
    public static Clip Spin(Node node, float secondsPerTurn) => new(secondsPerTurn, t => node.Rotation = 360 * t) { Loops = true };

    /// <summary>Drifts along a way and back, for ever.</summary>
    public static Clip Bob(Node node, Vector2 way, float seconds = 1.6f) =>
        new(seconds, t => node.Offset = way * Ease.InOutSine(2 * t)) { Loops = true };
}
