/*
 * Looks a picture up by its path and refuses one that is absent.
 */
namespace Vendarine.Content;

internal sealed class SpriteConverter() : PhraseConverter<Sprite>("a picture below art/, such as \"icons/cash\"")
{
    protected override Sprite Parse(string phrase) => Art.Exists(phrase) ? Art.Get(phrase) : throw new FormatException();
}
