using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tarvel.Utility;

/// <summary>The framework's one door to the file system. Safe on any thread.</summary>
public static partial class FileUtility
{
    private const string CannotWriteStreamingAssets = "You can't write to Streaming assets in runtime!";
    private const string CannotModifyStreamingAssets = "You can't modify Streaming Assets in runtime!";

    // The paths of what was found to be no file, each told once.
    private static readonly ConcurrentDictionary<string, byte> PassedOver = [];

    public static bool FileExists(string relativePath, TargetDirectory targetDirectory) =>
        FindFile(relativePath, targetDirectory) is not null;

    public static bool DirectoryExists(string relativeDirectory, TargetDirectory targetDirectory) =>
        TryResolve(relativeDirectory, targetDirectory, out string? path) && Directory.Exists(path);

    public static byte[]? ReadBinaryFile(string relativePath, TargetDirectory targetDirectory)
    {
        byte[]? data = null;
        if (FindFile(relativePath, targetDirectory) is { } path)
        {
            Attempt(() => data = File.ReadAllBytes(path));
        }

        return data;
    }

    /// <summary>The file as UTF-8 text, or null when it is missing. Reading errors reach the caller.</summary>
    public static string? ReadTextFile(string relativePath, TargetDirectory targetDirectory)
    {
        if (FindFile(relativePath, targetDirectory) is not { } path)
        {
            return null;
        }

        return targetDirectory == TargetDirectory.StreamingAssets
            ? ReadAndroidStreamingAssetTextFile(path)
            : File.ReadAllText(path, Encoding.UTF8);
    }

    /// <summary>Replaces the file whole or not at all. False when it was not written, which has been logged.</summary>
    public static bool WriteBinaryFile(string relativePath, byte[] data, TargetDirectory targetDirectory) =>
        TryResolveForChange(relativePath, targetDirectory, CannotWriteStreamingAssets, out string? path)
        && TryCreateParent(path)
        && Attempt(() => AtomicFile.Write(path, data));

    /// <inheritdoc cref="WriteBinaryFile"/>
    public static bool WriteTextFile(string relativePath, string data, TargetDirectory targetDirectory) =>
        WriteBinaryFile(relativePath, Encoding.UTF8.GetBytes(data), targetDirectory);

    /// <summary>Writes on a pool thread, and calls back on that thread only when the file was written.</summary>
    public static void WriteBinaryFileAsync(
        string relativePath, byte[] data, TargetDirectory targetDirectory, Action? callback)
    {
        Task.Run(() =>
        {
            if (WriteBinaryFile(relativePath, data, targetDirectory))
            {
                callback?.Invoke();
            }
        }).Forget();
    }

    /// <inheritdoc cref="WriteBinaryFileAsync"/>
    public static void WriteTextFileAsync(
        string relativePath, string data, TargetDirectory targetDirectory, Action? callback) =>
        WriteBinaryFileAsync(relativePath, Encoding.UTF8.GetBytes(data), targetDirectory, callback);

    public static void DeleteFile(string relativePath, TargetDirectory targetDirectory)
    {
        if (TryResolveForChange(relativePath, targetDirectory, CannotModifyStreamingAssets, out string? path)
            && File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>Moves a file if it exists. Never overwrites.</summary>
    public static void MoveFile(string oldRelativePath, string newRelativePath, TargetDirectory targetDirectory)
    {
        if (!TryResolveForChange(oldRelativePath, targetDirectory, CannotModifyStreamingAssets, out string? from)
            || !TryResolve(newRelativePath, targetDirectory, out string? to)
            || !File.Exists(from))
        {
            return;
        }

        if (File.Exists(to))
        {
            Log.Error("Cannot move file to the occupied path.");
        }
        else if (TryCreateParent(to))
        {
            Attempt(() => File.Move(from, to));
        }
    }

    public static void CreateDirectory(string relativePath, TargetDirectory targetDirectory)
    {
        if (TryResolveForChange(relativePath, targetDirectory, CannotModifyStreamingAssets, out string? path))
        {
            Attempt(() => Directory.CreateDirectory(path));
        }
    }

    /// <summary>Deletes a directory with all that is in it.</summary>
    public static void DeleteDirectory(string relativePath, TargetDirectory targetDirectory)
    {
        if (TryResolveForChange(relativePath, targetDirectory, CannotModifyStreamingAssets, out string? path)
            && Directory.Exists(path))
        {
            Attempt(() => Directory.Delete(path, recursive: true));
        }
    }

    private static string? FindFile(string relativePath, TargetDirectory targetDirectory)
    {
        if (!TryResolve(relativePath, targetDirectory, out string? path))
        {
            return null;
        }

        if (targetDirectory == TargetDirectory.StreamingAssets && !AndroidStreamingAssetsFileExists(path))
        {
            path = GetFilePathInBaseApk(path);
        }

        // What is no file counts as missing, and is never opened: a named pipe would hold the reader for good, and a
        // device may never end. A write puts a file in its place. A folder has always counted so, unsaid.
        FileKind kind = FileKinds.Of(path);
        if (kind.IsInTheWay() && kind != FileKind.Folder && PassedOver.TryAdd(path, 0))
        {
            Log.Warning($"Ignoring {path}: it is {FileKinds.Describe(path, kind)}, not a file.");
        }

        return kind == FileKind.File ? path : null;
    }

    private static bool TryResolveForChange(
        string relativePath, TargetDirectory targetDirectory, string refusal, [NotNullWhen(true)] out string? path)
    {
        if (targetDirectory == TargetDirectory.StreamingAssets)
        {
            Log.Error(refusal);
            path = null;
            return false;
        }

        return TryResolve(relativePath, targetDirectory, out path);
    }

    private static bool TryCreateParent(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } parent)
        {
            return Attempt(() => Directory.CreateDirectory(parent));
        }

        Log.Error($"Can't get parent directory of target path {path}");
        return false;
    }
}
