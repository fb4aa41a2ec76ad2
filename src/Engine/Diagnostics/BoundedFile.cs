using System.Text;

namespace ScrapPress.Engine;

/// <summary>A file of lines that drops its older half whenever it reaches a megabyte.</summary>
internal sealed class BoundedFile(FileStream stream) : IDisposable
{
    private const int Limit = 1 << 20;

    private readonly Lock gate = new();
    private bool closed;

    /// <summary>Starts the file afresh; null, with a warning, if it cannot be written.</summary>
    public static BoundedFile? TryCreate(string path)
    {
        try
        {
            return new BoundedFile(new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.Read, 0));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            EngineLog.Warning($"Cannot write {path}: {exception.Message}");
            return null;
        }
    }

    public void AppendLine(string line)
    {
        lock (gate)
        {
            if (closed)
            {
                return;
            }

            try
            {
                stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
                if (stream.Length > Limit)
                {
                    DropOlderHalf();
                }
            }
            catch (IOException)
            {
                // A full disk must not stop the game, and there is nowhere left to say so.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            stream.Dispose();
        }
    }

    private void DropOlderHalf()
    {
        Span<byte> tail = new byte[Limit / 2];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        stream.SetLength(0);
        stream.Write(tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
