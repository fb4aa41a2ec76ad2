using System.Text;

namespace ScrapPress.Engine;

/// <summary>
/// A file of lines kept within a megabyte. When it gets there, the lines between its first quarter and its newest
/// half give way to one line that says how much was dropped.
/// </summary>
/// <param name="stream">The file, opened afresh for reading and writing.</param>
/// <param name="dropMark">The line, without its end, that stands for so many bytes dropped.</param>
internal sealed class BoundedFile(FileStream stream, Func<long, string> dropMark) : IDisposable
{
    private const int Limit = 1 << 20;

    // The first lines tell how the run began, which is what explains most failures, so they are never dropped.
    private const int HeadLimit = Limit / 4;
    private const int TailLimit = Limit / 2;

    private readonly Lock gate = new();
    private bool closed;

    // The bytes of whole lines kept from the start, once the file has first reached its limit; the mark follows them.
    private long headLength = -1;
    private long markLength;
    private long dropped;

    /// <summary>
    /// Starts the file afresh; null, with a warning, if it cannot be written, or if what stands in its place is no
    /// file. That is left as it is: it holds nothing of an earlier run's worth keeping, and a named pipe or a device
    /// may have been put there on purpose, to watch the lines or to drop them.
    /// </summary>
    public static BoundedFile? TryCreate(string path, Func<long, string> dropMark)
    {
        if (FileKinds.Of(path) is var kind && kind.IsInTheWay())
        {
            EngineLog.Warning($"Cannot write {path}: {FileKinds.Describe(path, kind)} stands in its place.");
            return null;
        }

        try
        {
            var stream = new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.Read, 0);
            return new BoundedFile(stream, dropMark);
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
                    DropMiddle();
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

    private void DropMiddle()
    {
        if (headLength < 0)
        {
            headLength = WholeLinesWithin(HeadLimit);
        }

        Span<byte> tail = new byte[TailLimit];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        tail = tail[(tail.IndexOf((byte)'\n') + 1)..];
        dropped += stream.Length - tail.Length - headLength - markLength;

        byte[] mark = Encoding.UTF8.GetBytes(dropMark(dropped) + "\n");
        markLength = mark.Length;
        stream.SetLength(headLength);
        stream.Seek(headLength, SeekOrigin.Begin);
        stream.Write(mark);
        stream.Write(tail);
    }

    /// <summary>The length of the lines that end within the first <paramref name="limit"/> bytes.</summary>
    private long WholeLinesWithin(int limit)
    {
        Span<byte> head = new byte[limit];
        stream.Seek(0, SeekOrigin.Begin);
        stream.ReadExactly(head);
        return head.LastIndexOf((byte)'\n') + 1;
    }
}
