using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vendarine.Content;

/// <summary>Reads a value that a designer writes as a short text or as a bare number.</summary>
/// <param name="expected">Completes "… is not ", for the message about a text that is not understood.</param>
internal abstract class PhraseConverter<T>(string expected) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        string phrase = reader.TokenType == JsonTokenType.String ? reader.GetString()! : Encoding.UTF8.GetString(reader.ValueSpan);
        try
        {
            return Parse(phrase);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new JsonException($"'{phrase}' is not {expected}.", error);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Data files are only read.");

    /// <exception cref="FormatException">The phrase is not understood.</exception>
    protected abstract T Parse(string phrase);
}
