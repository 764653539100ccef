using System.Runtime.CompilerServices;

namespace Quellory.Engine;

/// <summary>
/// A log message written as an interpolated string. What fills its holes, such as a setting, a path or a message from
/// elsewhere, has every control character escaped, its line feeds too; only the message's own text may break a line.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogMessage(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler m_Text = new(literalLength, formattedCount);

    public void AppendLiteral(string text) => m_Text.AppendLiteral(text);

    public void AppendFormatted<T>(T value) => AppendFormatted(value, format: null);

    public void AppendFormatted<T>(T value, string? format)
    {
        string? text = value is IFormattable formattable ? formattable.ToString(format, null) : value?.ToString();
        m_Text.AppendLiteral(Printable.Escape(text ?? ""));
    }

    public override string ToString() => m_Text.ToStringAndClear();
}
