using System.IO.Compression;

namespace ScrapPress.Engine;

/// <summary>
/// Files that are shipped or downloaded together: a plain zip archive, held in memory until it is unloaded.
/// Only one bundle of a name can be loaded at a time.
/// </summary>
public sealed class AssetBundle
{
    private static readonly List<AssetBundle> loaded = [];

    private readonly ZipArchive archive;

    private AssetBundle(string name, ZipArchive archive) => (Name, this.archive) = (name, archive);

    public static IReadOnlyList<AssetBundle> Loaded => loaded;

    /// <summary>The archive's comment, which survives a renaming download; without one, the file's name.</summary>
    public string Name { get; }

    public IEnumerable<string> Paths => archive.Entries.Select(entry => entry.FullName);

    public static AssetBundle? Find(string name) => loaded.Find(bundle => bundle.Name == name);

    public static AssetBundleLoad LoadAsync(string path) => new(path);

    /// <summary>One of the bundle's files; null when it has no such file.</summary>
    public byte[]? LoadBytes(string path)
    {
        using Stream? content = archive.GetEntry(path)?.Open();
        using var bytes = new MemoryStream();
        content?.CopyTo(bytes);
        return content is null ? null : bytes.ToArray();
    }

    /// <summary>Frees the archive. What was loaded from it stays usable.</summary>
    public void Unload()
    {
        loaded.Remove(this);
        archive.Dispose();
    }

    internal static AssetBundle? Open(string path)
    {
        try
        {
            var archive = new ZipArchive(new MemoryStream(File.ReadAllBytes(path)));
            string name = archive.Comment.Length > 0 ? archive.Comment : Path.GetFileName(path);
            if (Find(name) is not null)
            {
                EngineLog.Error($"The asset bundle '{name}' is already loaded.");
                return null;
            }

            loaded.Add(new AssetBundle(name, archive));
            return loaded[^1];
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Could not read the asset bundle '{path}': {error.Message}");
            return null;
        }
    }
}
