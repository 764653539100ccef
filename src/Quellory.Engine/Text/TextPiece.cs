namespace Quellory.Engine;

/// <summary>A stretch of text in one manner: a word, a part of one, a space or a line feed.</summary>
/// <param name="Width">At a type size of 1.</param>
internal readonly record struct TextPiece(string Text, Font Font, string? Link, float Width)
{
    public bool IsSpace => Text == " ";

    public bool IsLineFeed => Text == "\n";
}
