namespace Quellory.Engine;

/// <summary>Changes over game time, as steps for <see cref="Component.StartRoutine"/> or <see cref="Component.Await"/>.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> once a frame with the eased progress, and last with 1.</summary>
    public static IEnumerator<Wait> Over(float seconds, Func<float, float> ease, Action<float> apply)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += GameTime.Delta)
        {
            apply(ease(elapsed / seconds));
            yield return Wait.NextFrame;
        }
        apply(1);
    }
}
