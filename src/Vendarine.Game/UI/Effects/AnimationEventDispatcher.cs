namespace Quellory.UI;

/// <summary>Turns the end of a clip into an event that any number of components can listen to.</summary>
public sealed class AnimationEventDispatcher : Component
{
    public Signal OnAnimationComplete { get; } = new();

    /// <summary>The animator whose clip reports here.</summary>
    public Animator? animator { get; init; }

    public void AnimationCompleteHandler() => OnAnimationComplete.Raise();
}
