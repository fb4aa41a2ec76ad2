using System.Globalization;
using System.Text;

namespace Tarvel.Serialization.Json;

/// <summary>
/// Reads one object or array, leniently and in one pass. Each nested one that is kept gets its own reader; those
/// that are only read through share one, which keeps nothing of them.
/// </summary>
/// <param name="elements">How many elements of each array are kept; null keeps them all.</param>
/// <param name="shape">What is kept of this level: nothing for one that is read only to find its end.</param>
internal sealed class JsonTreeReader(
    string json, bool refuseRepeats, int depth = 0, ElementLimit? elements = null, JsonShape? shape = null)
{
    /// <summary>Bounds the recursion here and in all that later walks the tree.</summary>
    public const int MaxDepth = 128;

    private const int Unset = -1;

    // The key of every ignored element, which would otherwise cost a text each.
    private const string IgnoredKey = "-";

    // What an ignored element reads into: it is never kept, so all of them share one tree that stays empty.
    private static readonly PropertyTree Ignored = new();

    private readonly JsonShape shape = shape ?? JsonShape.Whole;
    private readonly PropertyTree tree = shape == JsonShape.Nothing ? Ignored : new();
    private int position;
    private bool isSequence;
    private int elementIndex;
    private string key = "";

    // The shape of what is read next here: the member's once its name is read, else the level's own (whose first
    // brackets may be the document's).
    private JsonShape member = JsonShape.Nothing;

    private bool readingKey;
    private bool expectingValue;
    private bool inQuotes;
    private bool wasQuoted;
    private int tokenStart = Unset;
    private int tokenEnd = Unset;

    // The key or value so far, once it holds an escape; without one it is cut from the source. The builder serves
    // each such key or value in turn, so that names which are only looked up cost nothing.
    private StringBuilder? builder;
    private bool isEscaped;

    // Reads each level below this one that is not kept: one reader serves them all, as each ends before the next.
    private JsonTreeReader? skipper;

    private StringBuilder? Unescaped => isEscaped ? builder : null;

    public PropertyTree Read(int start, out int end)
    {
        (position, elementIndex, readingKey, inQuotes) = (start, 0, false, false);
        EndMember();
        isSequence = start > 0 && start <= json.Length && json[start - 1] == '[';
        if (isSequence)
        {
            ExpectElement();
        }

        PropertyTree? result = null;
        while (position < json.Length && (result = ReadCharacter(json[position])) == null)
        {
            position++;
        }

        // A missing closing bracket is accepted.
        end = Math.Min(position, Math.Max(start, json.Length));
        return result ?? tree;
    }

    /// <summary>Answers the finished tree when the character ends it.</summary>
    private PropertyTree? ReadCharacter(char c)
    {
        if (c == '\\')
        {
            ReadEscape();
        }
        else if (c == '"')
        {
            ReadQuote();
        }
        else if (inQuotes)
        {
            Unescaped?.Append(c);
        }
        else if (char.IsWhiteSpace(c))
        {
            tokenEnd = tokenStart != Unset && tokenEnd == Unset ? position : tokenEnd;
        }
        else
        {
            return ReadOutsideQuotes(c);
        }

        return null;
    }

    private PropertyTree? ReadOutsideQuotes(char c)
    {
        switch (c)
        {
            case '{' or '[':
                return ReadChild();
            case '}' or ']':
                bool isEmptyArray = isSequence && elementIndex == 0 && tokenStart == Unset;
                if (!isEmptyArray)
                {
                    FinishValue();
                }

                if (shape != JsonShape.Nothing)
                {
                    tree.HasSequentialLayout = c == ']';
                }

                return tree;
            case ',':
                FinishValue();
                if (isSequence)
                {
                    elementIndex++;
                    ExpectElement();
                }

                break;
            case ':' when key.Length == 0:
                throw Error("Read a ':' character, but there is no key before it.");
            case ':':
                expectingValue = true;
                break;
            default:
                RequireValue(c);
                tokenStart = tokenStart == Unset ? position : tokenStart;
                Unescaped?.Append(c);
                break;
        }

        return null;
    }

    private PropertyTree? ReadChild()
    {
        if (depth >= MaxDepth)
        {
            throw Error($"Objects and arrays are nested deeper than {MaxDepth} levels.");
        }

        // The outermost brackets: their content is the document.
        bool isDocument = key.Length == 0;
        bool keep = isDocument || Keeps(isTree: true);
        JsonTreeReader reader = keep && member != JsonShape.Nothing
            ? new JsonTreeReader(json, refuseRepeats, depth + 1, elements, member)
            : skipper ??= new JsonTreeReader(json, refuseRepeats, depth + 1, elements, JsonShape.Nothing);
        PropertyTree child = reader.Read(position + 1, out position);
        if (isDocument)
        {
            return child;
        }

        CheckRepeat();
        if (keep)
        {
            tree.AddPropertyTree(key, child);
        }

        EndMember();
        return null;
    }

    private void ReadQuote()
    {
        if (readingKey)
        {
            (key, member) = TakeKey();
            readingKey = false;
        }
        else if (inQuotes)
        {
            tokenEnd = position;
            wasQuoted = true;
        }
        else if (tokenStart != Unset)
        {
            throw Error("Read a '\"' character, but currently parsing unenquoted value, this is not allowed!");
        }
        else
        {
            readingKey = !expectingValue;
            tokenStart = position + 1;
        }

        inQuotes = !inQuotes;
    }

    private void ReadEscape()
    {
        if (tokenStart == Unset)
        {
            throw Error("Read a '\\' character outside of a key or value.");
        }

        if (!isEscaped && Collects())
        {
            builder = (builder ?? new StringBuilder(64)).Clear().Append(json, tokenStart, position - tokenStart);
            isEscaped = true;
        }

        if (++position == json.Length)
        {
            return;
        }

        char c = json[position];
        char translated = c switch
        {
            '"' or '\\' or '/' => c,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ReadCodeUnit(),
            _ => throw new InvalidJsonFormatException(
                $"The incoming character '{EngineLog.Escape($"{c}")}' ({(int)c}) is not a valid escaped character!"),
        };
        Unescaped?.Append(translated);
    }

    private char ReadCodeUnit()
    {
        const int Length = 4;
        ReadOnlySpan<char> digits = json.AsSpan(position + 1, Math.Min(Length, json.Length - position - 1));
        if (digits.Length < Length
            || !ushort.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out ushort code))
        {
            throw new InvalidJsonFormatException(
                $"The incoming unicode sequence '0x{EngineLog.Escape($"{digits}")}' can not be parsed to an integer!");
        }

        position += Length;
        return (char)code;
    }

    private void FinishValue()
    {
        if (!expectingValue)
        {
            return;
        }

        if (tokenStart == Unset)
        {
            throw Error("A value is missing.");
        }

        CheckRepeat();
        if (Keeps(isTree: false))
        {
            string text = TakeToken();
            tree.AddProperty(key, new JsonProperty(text, wasQuoted ? JsonObjectType.String : KindOfUnquoted(text)));
        }

        EndMember();
    }

    /// <summary>
    /// Whether the member being read goes into the tree; an element past the limit is counted instead.
    /// </summary>
    private bool Keeps(bool isTree)
    {
        if (!(isTree ? member.KeepsTree : member.KeepsValue))
        {
            return false;
        }

        if (isSequence && elements is { } limit && elementIndex >= limit.Kept)
        {
            limit.Ignored++;
            return false;
        }

        return true;
    }

    private static JsonObjectType KindOfUnquoted(string text)
    {
        switch (text)
        {
            case "true" or "false":
                return JsonObjectType.Boolean;
            case JsonProperty.NullText:
                return JsonObjectType.Null;
            case var _ when JsonUtility.IsValidJsonNumber(text):
                return JsonObjectType.Number;
            default:
                Log.ErrorFormat(
                    "The value {0} is not a proper unescaped value in JSON. "
                    + "This will throw exceptions in future updates",
                    text);
                return JsonObjectType.String;
        }
    }

    /// <summary>Whether the key or value being read is kept or looked up, and so needs its escapes translated.</summary>
    private bool Collects() =>
        readingKey ? shape.NamesMembers : member.KeepsValue && !(isSequence && elementIndex >= elements?.Kept);

    /// <summary>The member's name and shape. A name is cut from the text only where all is kept.</summary>
    private (string Key, JsonShape Member) TakeKey()
    {
        if (shape == JsonShape.Whole)
        {
            return (TakeToken(), JsonShape.Whole);
        }

        ReadOnlySpan<char> name =
            Unescaped is { } text ? Whole(text) : json.AsSpan(tokenStart, position - tokenStart);
        JsonShape found = shape.Member(name, out string? known);
        ClearToken();
        return (known ?? (name.IsEmpty ? "" : IgnoredKey), found);
    }

    private string TakeToken()
    {
        string text = Unescaped?.ToString() ?? json[tokenStart..(tokenEnd == Unset ? position : tokenEnd)];
        ClearToken();
        return text;
    }

    private void ClearToken() => (isEscaped, tokenStart, tokenEnd) = (false, Unset, Unset);

    /// <summary>The text of a builder, without a copy while it is in one piece.</summary>
    private static ReadOnlySpan<char> Whole(StringBuilder text)
    {
        foreach (ReadOnlyMemory<char> chunk in text.GetChunks())
        {
            return chunk.Length == text.Length ? chunk.Span : text.ToString();
        }

        return "";
    }

    private void ExpectElement()
    {
        member = shape.Element;
        key = member == JsonShape.Nothing || elementIndex >= elements?.Kept ? IgnoredKey
            : elementIndex.ToString(CultureInfo.InvariantCulture);
        expectingValue = true;
    }

    private void EndMember()
    {
        (key, member, expectingValue, wasQuoted) = ("", shape, false, false);
        ClearToken();
    }

    private void RequireValue(char c)
    {
        if (!expectingValue)
        {
            throw Error(
                $"Read a '{EngineLog.Escape($"{c}")}' character, but because currently not parsing neither key, "
                + "nor value, this is not allowed.");
        }
    }

    private void CheckRepeat()
    {
        if (refuseRepeats && (tree.HasMember(key) || tree.ContainsKey(key)))
        {
            throw Error($"The member '{EngineLog.Escape(key)}' is repeated.");
        }
    }

    private InvalidJsonFormatException Error(string problem)
    {
        int from = Math.Max(0, position - 10);
        // The text came from outside, and the message goes into the log.
        string excerpt = EngineLog.Escape(json.Substring(from, Math.Min(30, json.Length - from)));
        (int line, int column) = Place(position);
        return new InvalidJsonFormatException(
            $"JSON error at '{position}' (line {line}, column {column}) '{excerpt}': {problem}");
    }

    /// <summary>The line and column, both from 1, of a character of the text, as an editor shows them.</summary>
    private (int Line, int Column) Place(int at)
    {
        at = Math.Min(at, json.Length);
        int lineStart = at == 0 ? 0 : json.LastIndexOf('\n', at - 1) + 1;
        return (json.AsSpan(0, lineStart).Count('\n') + 1, at - lineStart + 1);
    }
}

/// <summary>How many elements of each array a reading keeps, and how many it passed over.</summary>
internal sealed class ElementLimit(int kept)
{
    public int Kept { get; } = kept;

    public int Ignored { get; set; }
}
