namespace ScrapPress.Engine;

/// <summary>
/// Moves a damaged file, or what stands where a file should be, out of the way with all that is in it.
/// </summary>
internal static class DamagedFile
{
    /// <summary>
    /// Moves it beside itself under the first free name of "name.damaged.ext", "name.damaged-2.ext" and so on, so
    /// that nothing set aside before is lost and nothing already there can keep it in place; answers the new name. A
    /// link is moved, not what it leads to.
    /// </summary>
    public static string SetAside(string path)
    {
        string aside = FreeName(path);
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }

    /// <summary>
    /// Sets aside what stands at the path if it is in the way of a file (<see cref="FileKinds.IsInTheWay"/>): a
    /// folder, a named pipe, a device or a socket, a link to one of them or a link that leads nowhere. Answers what is
    /// to be told of it, or null when the path holds a file or nothing.
    /// </summary>
    /// <exception cref="IOException">It could not be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">It could not be moved.</exception>
    public static string? SetAsideIfInTheWay(string path)
    {
        FileKind kind = FileKinds.Of(path);
        if (!kind.IsInTheWay())
        {
            return null;
        }

        string what = FileKinds.Describe(path, kind);
        string aside = SetAside(path);
        return $"{char.ToUpperInvariant(what[0])}{what[1..]} stood in the place of {path}; "
            + $"it was set aside as {aside}.";
    }

    private static string FreeName(string path)
    {
        string stem = Path.Join(Path.GetDirectoryName(path), Path.GetFileNameWithoutExtension(path)) + ".damaged";
        string extension = Path.GetExtension(path);
        string name = stem + extension;
        for (int number = 2; FileKinds.Of(name) != FileKind.Missing; number++)
        {
            name = $"{stem}-{number}{extension}";
        }

        return name;
    }
}
