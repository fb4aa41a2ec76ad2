using System.Buffers;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace ScrapPress.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The engine's log, kept for the run in "game.log". Safe from any thread. When that file cannot be written, its
/// warnings and errors go to standard error instead, so that a failure is still told.
/// </summary>
public static class EngineLog
{
    /// <summary>The characters kept of one entry: far more than a stack trace, far less than the log's bound.</summary>
    private const int EntryLimit = 16 * 1024;

    // The control characters, and the two separators at which some viewers also break a line.
    private static readonly SearchValues<char> breaking = SearchValues.Create(
        [.. Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(char.IsControl), '\u2028', '\u2029']);

    private static BoundedFile? file;

    // Set when "game.log" could not be opened.
    private static bool unwritten;

    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>An interpolated message, its values escaped (<see cref="LogMessageHandler"/>).</summary>
    public static void Info(ref LogMessageHandler message) => Info(message.ToStringAndClear());

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Warning(ref LogMessageHandler message) => Warning(message.ToStringAndClear());

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(ref LogMessageHandler message) => Error(message.ToStringAndClear());

    /// <summary>Records an error that the player must hear of: it goes to standard error even when the log works.</summary>
    internal static void Alarm(string message) => Write(LogLevel.Error, message, toStandardError: true);

    internal static void Alarm(ref LogMessageHandler message) => Alarm(message.ToStringAndClear());

    /// <summary>Records an exception that nothing handled. Expected failures are errors, not this.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, Describe(exception));

    /// <summary>
    /// Text from outside (a reply, a file, a remote value) as it is put into an entry: its control characters are
    /// written as escapes (<c>\n</c>, <c>\u0000</c>), so that it never begins a line that reads as an entry.
    /// </summary>
    public static string Escape(string? text) => Escape(text ?? "", keepLineBreaks: false);

    /// <summary>
    /// A value as it goes into a message, in a format argument or an interpolation hole. Values often come from
    /// outside, so their text is escaped, after any format is applied (an address is formattable too; a number never
    /// has anything to escape); an exception keeps the lines of its stack trace (<see cref="Describe"/>), and a stack
    /// trace its own.
    /// </summary>
    public static object? Value(object? value) => value switch
    {
        null or StackTrace => value,
        System.Exception exception => Describe(exception),
        IFormattable formattable => new EscapedFormattable(formattable),
        _ => Escape(value.ToString()),
    };

    /// <summary>
    /// An exception as it goes into an entry, laid out as its own text is: its type and message, each exception inside
    /// it (every one of an aggregate's), and its stack trace. A message often quotes what was read, so every message
    /// is escaped as outside text; the stack traces keep their lines.
    /// </summary>
    public static string Describe(Exception exception) => Describe(new StringBuilder(), exception).ToString();

    internal static bool NeedsEscape(ReadOnlySpan<char> text) => text.ContainsAny(breaking);

    /// <summary>
    /// The text cut to about <paramref name="limit"/> characters, its start and its end kept around a mark saying how
    /// many were cut: what follows a long value (such as the file it came from) is often what matters.
    /// </summary>
    internal static string Cut(string text, int limit)
    {
        if (text.Length <= limit)
        {
            return text;
        }

        int start = limit * 3 / 4, end = text.Length - limit / 4;
        start -= char.IsHighSurrogate(text[start - 1]) ? 1 : 0;
        end += char.IsLowSurrogate(text[end]) ? 1 : 0;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{text.AsSpan(0, start)}… [cut {end - start:N0} characters] …{text.AsSpan(end)}");
    }

    /// <summary>Opens "game.log" in the player's folder; if it cannot, that and every later warning go to standard error.</summary>
    internal static void Open(string folder)
    {
        unwritten = true;
        file = BoundedFile.TryCreate(Path.Combine(folder, "game.log"), Dropped);
        unwritten = file is null;
    }

    internal static void Close() => file?.Dispose();

    private static string Dropped(long bytes) =>
        string.Create(CultureInfo.InvariantCulture, $"… [dropped {bytes:N0} bytes of the log here, to keep it small]");

    /// <summary>
    /// The text with its control characters written as escapes, but for the line breaks that the game's own entries
    /// hold (a stack trace), which are kept, ending in a line feed alone.
    /// </summary>
    private static string Escape(string text, bool keepLineBreaks)
    {
        if (!text.AsSpan().ContainsAny(breaking))
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length + 16);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            _ = c switch
            {
                '\n' when keepLineBreaks => escaped.Append(c),
                '\r' when keepLineBreaks && i + 1 < text.Length && text[i + 1] == '\n' => escaped,
                _ when !breaking.Contains(c) => escaped.Append(c),
                '\n' => escaped.Append(@"\n"),
                '\r' => escaped.Append(@"\r"),
                '\t' => escaped.Append(@"\t"),
                _ => escaped.Append(CultureInfo.InvariantCulture, $@"\u{(int)c:x4}"),
            };
        }

        return escaped.ToString();
    }

    private static StringBuilder Describe(StringBuilder text, Exception exception)
    {
        text.Append(exception.GetType().FullName);
        if (exception.Message is { Length: > 0 } message)
        {
            text.Append(": ").Append(Escape(message));
        }

        IReadOnlyList<Exception> inner = exception is AggregateException aggregate ? aggregate.InnerExceptions
            : exception.InnerException is { } cause ? [cause]
            : [];
        for (int i = 0; i < inner.Count; i++)
        {
            text.Append(inner.Count > 1 ? $"\n ---> (Inner Exception #{i}) " : " ---> ");
            Describe(text, inner[i]).Append("\n   --- End of inner exception stack trace ---");
        }

        if (exception.StackTrace is { } trace)
        {
            text.Append('\n').Append(trace);
        }

        return text;
    }

    private static void Write(LogLevel level, string message, bool toStandardError = false)
    {
        message = Cut(Escape(message, keepLineBreaks: true), EntryLimit);
        string line = string.Create(CultureInfo.InvariantCulture, $"{Clock.RealTime,9:F3} [{level}] {message}");
        file?.AppendLine(line);
        if ((toStandardError || unwritten) && level != LogLevel.Info)
        {
            Console.Error.WriteLine(line);
        }

        Written?.Invoke(new LogEntry(level, message));
    }

    private sealed class EscapedFormattable(IFormattable value) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? formatProvider) =>
            Escape(value.ToString(format, formatProvider));

        public override string ToString() => Escape(value.ToString());
    }
}
