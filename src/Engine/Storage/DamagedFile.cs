namespace ScrapPress.Engine;

/// <summary>Moves a damaged file, or a folder where a file should be, out of the way with all that is in it.</summary>
internal static class DamagedFile
{
    /// <summary>
    /// Moves it beside itself under the first free name of "name.damaged.ext", "name.damaged-2.ext" and so on, so
    /// that nothing set aside before is lost and nothing already there can keep it in place; answers the new name.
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

    private static string FreeName(string path)
    {
        string stem = Path.Join(Path.GetDirectoryName(path), Path.GetFileNameWithoutExtension(path)) + ".damaged";
        string extension = Path.GetExtension(path);
        string name = stem + extension;
        for (int number = 2; Path.Exists(name); number++)
        {
            name = $"{stem}-{number}{extension}";
        }

        return name;
    }
}
