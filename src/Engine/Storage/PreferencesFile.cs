using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace ScrapPress.Engine;

/// <summary>
/// "preferences.json", one flat object, with the copy before it kept for when it is damaged. It is written only while
/// this copy of the game holds the folder's lock.
/// </summary>
internal sealed class PreferencesFile(string folder, FolderLock folderLock)
{
    /// <summary>The bytes that the file may hold: far more than any game saves, so a larger one is damaged.</summary>
    public const int SizeLimit = 16 << 20;

    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string previousPath = Path.Combine(folder, "preferences.previous.json");
    private readonly ArrayBufferWriter<byte> buffer = new();
    private volatile bool failing;
    private volatile string? obstacle;
    private volatile bool shutOut;
    private bool warnedOfPrevious;

    /// <summary>Whether the last write failed. It is tried again, and may yet succeed.</summary>
    public bool IsFailing => failing;

    /// <summary>
    /// Whether another copy of the game took the folder's lock while this one could not, so that nothing more is
    /// written.
    /// </summary>
    public bool IsShutOut => shutOut;

    /// <summary>
    /// While writes fail, what stands in their way if the folder itself can be written; otherwise null.
    /// </summary>
    public string? Obstacle => obstacle;

    private string TemporaryPath => AtomicFile.TemporaryPath(path);

    public Dictionary<string, object> Load()
    {
        SetAsideIfInTheWay(previousPath);
        WarnIfPreviousIsBlocked();
        SetAsideIfInTheWay(TemporaryPath);
        FileKind kind = FileKinds.Of(path);
        if (kind == FileKind.Missing)
        {
            return [];
        }

        if (kind == FileKind.File && TryRead(path) is { } current)
        {
            return current;
        }

        if (kind == FileKind.File)
        {
            SetDamagedFileAside();
        }
        else
        {
            SetAsideIfInTheWay(path);
        }

        Dictionary<string, object>? previous =
            FileKinds.Of(previousPath) == FileKind.File ? TryRead(previousPath) : null;
        if (previous is null)
        {
            EngineLog.Warning("There is no good copy of the preferences; starting afresh.");
        }
        else
        {
            EngineLog.Warning($"Loaded the previous preferences from {previousPath}.");
        }

        TrySave([.. previous ?? []]);
        return previous ?? [];
    }

    /// <summary>A run of failures is logged once.</summary>
    public bool TrySave(KeyValuePair<string, object>[] values)
    {
        if (shutOut)
        {
            return false;
        }

        bool locking = true;
        try
        {
            WarnIfPreviousIsBlocked();
            if (!folderLock.Hold())
            {
                ShutOut();
                return false;
            }

            locking = false;
            AtomicFile.Write(path, Encode(values), previousPath);
            failing = false;
            obstacle = null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            if (!failing)
            {
                obstacle = FindObstacle(locking);
                EngineLog.Alarm(
                    $"Cannot write {path}{Cause()}, so progress is not saved; trying again: {exception.Message}");
            }

            failing = true;
        }

        return !failing;
    }

    // The other copy saves what it plays, and this one's progress, written over it, would take the player back.
    private void ShutOut()
    {
        shutOut = true;
        failing = false;
        obstacle = null;
        EngineLog.Alarm(
            $"Another copy of {App.Name} took {folder} while this one could not, so this one's progress is not saved.");
    }

    // Without the previous copy a damaged file could not be mended, so this is worth saying, once a run.
    private void WarnIfPreviousIsBlocked()
    {
        if (!warnedOfPrevious && Directory.Exists(previousPath))
        {
            warnedOfPrevious = true;
            EngineLog.Warning($"A folder stands in the way of {previousPath}, so no previous copy of the preferences is kept.");
        }
    }

    private static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            if (AtomicFile.ReadWithin(path, SizeLimit) is not { } content)
            {
                EngineLog.Error(string.Create(
                    CultureInfo.InvariantCulture,
                    $"Cannot read {path}: it holds more than the {SizeLimit:N0} bytes that it may."));
                return null;
            }

            using var document = JsonDocument.Parse(content);
            Dictionary<string, object> values = [];
            foreach (JsonProperty member in document.RootElement.EnumerateObject())
            {
                if (Decode(member.Value) is { } value)
                {
                    values[member.Name] = value;
                }
                else
                {
                    EngineLog.Warning($"The preference '{member.Name}' is no integer, float or string; it is dropped.");
                }
            }

            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || exception.IsFileFailure())
        {
            EngineLog.Error($"Cannot read {path}: {exception.Message}");
            return null;
        }
    }

    private static object? Decode(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out int integer) => integer,
        JsonValueKind.Number when value.TryGetSingle(out float real) && float.IsFinite(real) => real,
        _ => null,
    };

    // The point is what tells a float from an integer when the file is read back.
    private static string WithPoint(float value)
    {
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        int exponent = text.IndexOf('E');
        return text.Contains('.') ? text : text.Insert(exponent < 0 ? text.Length : exponent, ".0");
    }

    private ReadOnlySpan<byte> Encode(KeyValuePair<string, object>[] values)
    {
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach ((string key, object value) in values)
            {
                writer.WritePropertyName(key);
                switch (value)
                {
                    case int integer:
                        writer.WriteNumberValue(integer);
                        break;
                    case float real:
                        writer.WriteRawValue(WithPoint(real));
                        break;
                    default:
                        writer.WriteStringValue((string)value);
                        break;
                }
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

    // A damaged file gets a fresh name, so that the one set aside before it is kept.
    private void SetDamagedFileAside()
    {
        try
        {
            EngineLog.Warning($"The damaged preferences were set aside as {DamagedFile.SetAside(path)}.");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            EngineLog.Error($"Cannot set {path} aside: {exception.Message}");
        }
    }

    // What is no file, in the place of one of the three, would fail every save or keep the file from being read; a
    // named pipe would hold the save, or the launch, for good.
    private static void SetAsideIfInTheWay(string file)
    {
        try
        {
            if (DamagedFile.SetAsideIfInTheWay(file) is { } told)
            {
                EngineLog.Warning(told);
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            EngineLog.Error($"Cannot set {file} aside: {exception.Message}");
        }
    }

    private string Cause() => obstacle switch
    {
        null => "",
        string file when file == path => ", which may not be changed",
        string file => $", since {file} stands in the way",
    };

    // What is in the way can be named only when the folder itself takes new files; otherwise it is the folder that is
    // told. A folder at the previous copy's place is passed over by the write, and told of on its own.
    private string? FindObstacle(bool locking)
    {
        if (AtomicFile.WhyNoNewFile(folder) is not null)
        {
            return null;
        }

        if (locking)
        {
            return folderLock.Path;
        }

        string[] inTheWay = File.Exists(previousPath) ? [TemporaryPath, path, previousPath] : [TemporaryPath, path];
        return Array.Find(inTheWay, CannotBeWritten);
    }

    // Opened as it stands, neither made nor emptied: a file that may not be changed refuses. Of the rest only a folder
    // is in the way, since the write removes or replaces anything else, and a named pipe is never opened.
    private static bool CannotBeWritten(string file)
    {
        if (FileKinds.Of(file) is not FileKind.File and var kind)
        {
            return kind == FileKind.Folder;
        }

        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            return false;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return true;
        }
    }
}
