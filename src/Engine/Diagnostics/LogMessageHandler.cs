using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace ScrapPress.Engine;

/// <summary>
/// An interpolated log message as the logging calls take it. The literal parts are the game's own and are kept as
/// written; the holes are values, often from outside, and go in by the rule of <see cref="EngineLog.Value"/>, so
/// that an address with a line break in it can never begin a line that reads as an entry.
/// </summary>
/// <remarks>It builds the message as <c>$"..."</c> always has, with one string in the end and no more.</remarks>
[InterpolatedStringHandler]
public ref struct LogMessageHandler
{
    /// <summary>Characters formatted on the stack: a number, a date or a short address; more is a string.</summary>
    private const int FormattedLength = 256;

    private DefaultInterpolatedStringHandler text;

    public LogMessageHandler(int literalLength, int formattedCount) => text = new(literalLength, formattedCount);

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted(string? value) => AppendEscaped(value, 0);

    public void AppendFormatted(string? value, int alignment = 0, string? format = null) =>
        AppendEscaped(value, alignment);

    public void AppendFormatted(ReadOnlySpan<char> value, int alignment = 0, string? format = null) =>
        AppendEscaped(value, alignment);

    public void AppendFormatted<T>(T value) => AppendFormatted(value, 0, null);

    public void AppendFormatted<T>(T value, string? format) => AppendFormatted(value, 0, format);

    public void AppendFormatted<T>(T value, int alignment) => AppendFormatted(value, alignment, null);

    // A value is formatted on the stack and then looked over, so that a number costs no more than it did.
    public void AppendFormatted<T>(T value, int alignment, string? format)
    {
        if (value is null or Exception or StackTrace)
        {
            text.AppendFormatted(EngineLog.Value(value), alignment, format);
            return;
        }

        if (value is ISpanFormattable)
        {
            Span<char> formatted = stackalloc char[FormattedLength];
            if (((ISpanFormattable)value).TryFormat(formatted, out int length, format, provider: null))
            {
                AppendEscaped(formatted[..length], alignment);
                return;
            }
        }

        string? written = value is IFormattable ? ((IFormattable)value).ToString(format, null) : value.ToString();
        AppendEscaped(written, alignment);
    }

    /// <summary>The message; the handler is spent.</summary>
    public string ToStringAndClear() => text.ToStringAndClear();

    private void AppendEscaped(scoped ReadOnlySpan<char> value, int alignment)
    {
        if (EngineLog.NeedsEscape(value))
        {
            text.AppendFormatted(EngineLog.Escape(value.ToString()), alignment);
        }
        else
        {
            text.AppendFormatted(value, alignment);
        }
    }
}
