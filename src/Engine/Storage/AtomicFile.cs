namespace ScrapPress.Engine;

/// <summary>
/// Writes files so that a crash at any moment leaves the old content or the new, never a mixture, and reads them back
/// within a bound.
/// </summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes a temporary file beside the target, flushes it to disk and renames it. Whatever stood in the temporary
    /// file's place is removed first rather than opened, since it may be a named pipe, whose opening waits.
    /// </summary>
    /// <param name="path">The target.</param>
    /// <param name="content">Its new content.</param>
    /// <param name="backupPath">Where to keep the content that is replaced, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        string temporary = TemporaryPath(path);
        try
        {
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (backupPath is not null && File.Exists(path) && !Directory.Exists(backupPath))
            {
                File.Replace(temporary, path, backupPath);
            }
            else
            {
                File.Move(temporary, path, overwrite: true);
            }
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// The bytes of a file, or null when it holds more than <paramref name="limit"/>: it is read no further than
    /// that, as a file may grow while it is read. Ask <see cref="FileKinds.Of"/> first whether it is a file.
    /// </summary>
    public static byte[]? ReadWithin(string path, int limit)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0);
        var content = new MemoryStream((int)Math.Min(file.Length, limit));
        byte[] chunk = new byte[64 * 1024];
        for (int read; (read = file.Read(chunk)) > 0;)
        {
            if (content.Length + read > limit)
            {
                return null;
            }

            content.Write(chunk, 0, read);
        }

        return content.ToArray();
    }

    /// <summary>Null when a new file can be made in the folder; otherwise why not, as the system says it.</summary>
    public static string? WhyNoNewFile(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, Path.GetRandomFileName()),
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 1,
                FileOptions.DeleteOnClose);
            return null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return exception.Message;
        }
    }

    /// <summary>The temporary file that a write of <paramref name="path"/> goes through.</summary>
    public static string TemporaryPath(string path) => path + ".tmp";

    /// <summary>True for the exceptions by which the file system says no.</summary>
    public static bool IsFileFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
