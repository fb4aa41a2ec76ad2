/*
 * Builds paths and keeps a relative path inside the directory it is meant for. Resolve makes that
 * check and answers null for a path that leads out, which GetGlobalPathToFile turns into an
 * exception and TryResolve into a logged error and false. TargetDirectory.Global has no root, so
 * its paths pass unchecked.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Tarvel.Engine;

namespace Tarvel.Utility;

public static partial class FileUtility
{
    public const string FileProtocol = "file://";
    public const string DirectorySeparatorString = "/";

    /// <exception cref="ArgumentException">The path leads out of its directory.</exception>
    public static string GetGlobalPathToFile(string relativeFilePath, TargetDirectory targetDirectory) =>
        Resolve(relativeFilePath, targetDirectory)
        ?? throw new ArgumentException(DescribeEscape(relativeFilePath, targetDirectory), nameof(relativeFilePath));

    /// <summary>Joins the parts with "/", skipping empty ones and adding none where a part ends in one.</summary>
    public static string CombinePath(params string?[] parts)
    {
        var path = new StringBuilder();
        string? previous = null;
        foreach (string part in parts.OfType<string>().Where(part => part.Length > 0))
        {
            bool needsSeparator = previous is not null && !previous.EndsWith('/');
            path.Append(needsSeparator ? DirectorySeparatorString : "").Append(part);
            previous = part;
        }

        return path.ToString();
    }

    /// <summary>Turns a plain path into a file address; an address stays as it is.</summary>
    public static string FixPathFileProtocol(string filePath) =>
        filePath.Contains("://", StringComparison.Ordinal) ? filePath : CombinePath(FileProtocol, filePath);

    private static bool TryResolve(
        string relativePath, TargetDirectory targetDirectory, [NotNullWhen(true)] out string? path)
    {
        path = Resolve(relativePath, targetDirectory);
        if (path is null)
        {
            Log.Error(DescribeEscape(relativePath, targetDirectory));
        }

        return path is not null;
    }

    // Names come from remote configuration and addresses too, so none may lead out of its directory.
    private static string? Resolve(string relativePath, TargetDirectory targetDirectory)
    {
        if (targetDirectory == TargetDirectory.Global)
        {
            return relativePath;
        }

        string root = RootOf(targetDirectory);
        // Path.Combine drops the root when the second path is absolute, so such a path is judged
        // by itself in the next step.
        string path = Path.Combine(root, relativePath);
        // The null character is tested first because GetFullPath throws on it. Both sides end in a
        // separator, so with the root "/data/app" the path "/data/app-old" is refused, as is
        // "/data/app/../x". An empty relative path gives the root itself and passes.
        bool isInside = !path.Contains('\0') && AsFolder(path).StartsWith(AsFolder(root), StringComparison.Ordinal);
        return isInside ? path : null;
    }

    /// <summary>
    /// The added "." lets GetFullPath drop a trailing separator, so "/data/app" and "/data/app/"
    /// both end in exactly one.
    /// </summary>
    private static string AsFolder(string path) =>
        Path.GetFullPath(Path.Combine(path, ".")) + Path.DirectorySeparatorChar;

    private static string RootOf(TargetDirectory targetDirectory) => targetDirectory switch
    {
        TargetDirectory.DataPath => Application.DataPath,
        TargetDirectory.PersistentDataPath => Application.PersistentDataPath,
        TargetDirectory.Cache => Application.TemporaryCachePath,
        TargetDirectory.StreamingAssets => Application.StreamingAssetsPath,
        _ => throw new ArgumentOutOfRangeException(nameof(targetDirectory), targetDirectory, null),
    };

    private static string DescribeEscape(string relativePath, TargetDirectory targetDirectory) =>
        $"The path '{EngineLog.Escape(relativePath)}' leads out of {targetDirectory}.";
}
