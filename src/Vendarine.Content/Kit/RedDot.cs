namespace Vendarine.Content;

/// <summary>The mark of something new, at its parent's top right corner. It starts inactive and pops up when activated.</summary>
public sealed class RedDot : Node
{
    public RedDot() : base(Place.TopRight(-1, -5, 21, 21))
    {
        IsActive = false;
        Add(new Box(Palette.InkOnDark, Box.Round));
        Add(new Box(Tone.Alert.Face, Box.Round).At(Place.Fill.Inset(3)));
        Add(new Animator { Intro = Clips.PopIn(this, from: 0.2f) });
    }
}
