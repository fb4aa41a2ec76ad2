using System.Text.RegularExpressions;

namespace Tarvel.Utility;

// On a phone the packaged files lie inside the package file. Here they are plain files beside the executable.
public static partial class FileUtility
{
    /// <summary>Points a path into a split package at the base package, which holds the packaged files.</summary>
    public static string GetFilePathInBaseApk(string streamingAssetsFilePath) =>
        PackageName().Replace(streamingAssetsFilePath, "base");

    public static bool AndroidStreamingAssetsFileExists(string path) => File.Exists(path);

    public static byte[] ReadAndroidStreamingAssetBinaryFile(string path) => File.ReadAllBytes(path);

    /// <summary>The text with the platform's line break after every line, the last one too.</summary>
    public static string ReadAndroidStreamingAssetTextFile(string path) =>
        string.Concat(File.ReadLines(path).Select(line => line + Environment.NewLine));

    [GeneratedRegex(@"(?<=\/)([A-Za-z0-9_\.]*)(?=\.apk)")]
    private static partial Regex PackageName();
}
