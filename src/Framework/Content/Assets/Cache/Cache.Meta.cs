using Tarvel.Serialization.Json;
using Tarvel.Utility;

namespace Tarvel.Assets;

// Writing and reading the meta files.
public static partial class Cache
{
    /// <exception cref="InvalidOperationException">There is no such data file.</exception>
    /// <exception cref="IOException">The meta file could not be written.</exception>
    public static void CreateFileMeta(string relativePath, uint version, string? mimeType, string fileExtension)
    {
        if (!Exists(relativePath))
        {
            throw new InvalidOperationException(
                $"Meta file cannot be created for non existing file: \"{relativePath}\".");
        }

        string json = Json.SerializeToString(new AssetMetadata(version, mimeType, fileExtension));
        if (!FileUtility.WriteTextFile(relativePath + MetaExtension, json, CacheTargetDirectory))
        {
            throw new IOException($"Could not write the meta file of \"{relativePath}\".");
        }
    }

    /// <summary>Null when the file is missing, empty or malformed, or names an extension that is never given.</summary>
    public static AssetMetadata? LoadFileMeta(string fileMetaPath, TargetDirectory targetDirectory)
    {
        try
        {
            string? json = FileUtility.ReadTextFile(fileMetaPath, targetDirectory);
            if (string.IsNullOrWhiteSpace(json))
            {
                return null;
            }

            // The reader accepts some truncated texts; those lack the extension, which is written last.
            var meta = Json.DeserializeFromString<AssetMetadata>(json);
            return meta?.fileExtension is { } extension && ContentTypes.Extensions.Contains(extension) ? meta : null;
        }
        catch (Exception)
        {
            // Besides unreadable or malformed text, a member of the wrong type or size raises an error too.
            return null;
        }
    }

    /// <summary>The meta of a base path. A damaged one is deleted with its data, and counts as not cached.</summary>
    internal static AssetMetadata? ReadMetaOf(string basePath)
    {
        string metaPath = basePath + MetaExtension;
        if (!Exists(metaPath))
        {
            return null;
        }

        var meta = LoadFileMeta(metaPath, CacheTargetDirectory);
        if (meta is null)
        {
            Log.WarningFormat("Meta file '{0}' is damaged. Removing it and its file from the cache.", metaPath);
            DeleteEntry(basePath, deleteEmptyParentDirectories: false);
        }

        return meta;
    }

    /// <summary>The data file of a base path, with the extension that it was given.</summary>
    internal static string StoredPathOf(string basePath) => basePath + ReadMetaOf(basePath)?.fileExtension;
}
