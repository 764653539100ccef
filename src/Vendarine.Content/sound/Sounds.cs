namespace Vendarine.Content;

/// <summary>Everything the game plays. Each clip is synthesised from its score the first time it is needed.</summary>
public static class Sounds
{
    /// <summary>A button is pressed.</summary>
    public static AudioClip Press { get; } = new(nameof(Press), () => Synthesiser.RenderOnce(Jingles.Press));

    /// <summary>A tap starts a production cycle.</summary>
    public static AudioClip Swipe { get; } = new(nameof(Swipe), () => Synthesiser.RenderOnce(Jingles.Swipe));

    /// <summary>A manager or an upgrade is bought.</summary>
    public static AudioClip Success { get; } = new(nameof(Success), () => Synthesiser.RenderOnce(Jingles.Success));

    /// <summary>A level is bought.</summary>
    public static AudioClip Purchase { get; } = new(nameof(Purchase), () => Synthesiser.RenderOnce(Jingles.Purchase));

    /// <summary>A reward is granted.</summary>
    public static AudioClip Booster { get; } = new(nameof(Booster), () => Synthesiser.RenderOnce(Jingles.Booster));

    /// <summary>The background loop, already mixed to sit under the effects.</summary>
    public static AudioClip Music { get; } = new(nameof(Music), () => Synthesiser.RenderLoop(MainTheme.Score));
}
