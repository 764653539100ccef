namespace Quellory.UI;

/// <summary>An event with a text, for an animation to raise.</summary>
public sealed class AnimationStringEvent : Signal<string>;
