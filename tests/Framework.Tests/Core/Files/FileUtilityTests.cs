/*
 * Tests FileUtility against real files, with TargetDirectory choosing the base folder and Global
 * taking absolute paths. The tests cover staying inside the base folder, round trips, failed I/O
 * and path joining. Most refusals show up as false, null or a log entry, while GetGlobalPathToFile
 * and unexpected I/O errors throw.
 */
using Tarvel.Engine;
using Tarvel.Utility;
using static Tarvel.Utility.TargetDirectory;

namespace Tarvel.Tests;

public sealed class FileUtilityTests
{
    /// <summary>
    /// The paths climb out directly, climb out after descending, reach a sibling folder that a
    /// plain prefix comparison could let through, and name an absolute location.
    /// </summary>
    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("a/../../secret.txt")]
    [InlineData("../CacheSibling/secret.txt")]
    [InlineData("{folder}/secret.txt")]
    public void NoPathLeavesItsDirectory(string template) => Sandbox.Run(() =>
    {
        using var host = StartHost();
        string path = template.Replace("{folder}", App.DataFolder);
        // Path.Combine discards the first part when the second is absolute, so this one line finds
        // the real target for each template.
        string outside = Path.GetFullPath(Path.Combine(Application.TemporaryCachePath, path));
        Assert.True(FileUtility.WriteTextFile(outside, "kept", Global));
        FileUtility.WriteTextFile("inside.txt", "x", Cache);

        Assert.False(FileUtility.WriteTextFile(path, "overwritten", Cache));
        Assert.Null(FileUtility.ReadTextFile(path, Cache));
        // Here the source is allowed and the destination is not; the file must stay where it was.
        FileUtility.MoveFile("inside.txt", path + ".moved", Cache);
        FileUtility.DeleteFile(path, Cache);
        FileUtility.DeleteDirectory(Path.GetDirectoryName(path)!, Cache);

        Assert.Throws<ArgumentException>(() => FileUtility.GetGlobalPathToFile(path, Cache));
        Assert.Equal("kept", File.ReadAllText(outside));
        Assert.True(FileUtility.FileExists("inside.txt", Cache));
    });

    [Fact]
    public void FilesRoundTripAndRefusalsAreLogged() => Sandbox.Run(() =>
    {
        using var host = StartHost();

        FileUtility.WriteTextFile("a/b/one.txt", "é", PersistentDataPath);
        FileUtility.MoveFile("a/b/one.txt", "c/two.txt", PersistentDataPath);
        FileUtility.WriteTextFile("three.txt", "3", PersistentDataPath);
        // The target is occupied, so the move is refused and two.txt keeps the earlier content.
        FileUtility.MoveFile("three.txt", "c/two.txt", PersistentDataPath);

        // These are the UTF-8 bytes of "é", with no byte order mark in front.
        Assert.Equal([0xC3, 0xA9], FileUtility.ReadBinaryFile("c/two.txt", PersistentDataPath));
        Assert.True(host.Logged("Cannot move file to the occupied path."));
        Assert.False(FileUtility.WriteTextFile("x", "", StreamingAssets));
        Assert.True(host.Logged("You can't write to Streaming assets in runtime!"));
    });

    [Fact]
    public void ALockedFileIsAnExpectedFailureThatKeepsTheOldContent() => Sandbox.Run(() =>
    {
        using var host = StartHost();
        string path = Path.Combine(App.DataFolder, "save.txt");
        FileUtility.WriteTextFile(path, "old", Global);

        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Null(FileUtility.ReadBinaryFile(path, Global));
        }

        // A directory at the ".tmp" path makes the write fail before the real file is touched, so
        // "old" survives.
        Directory.CreateDirectory(path + ".tmp");
        Assert.False(FileUtility.WriteTextFile(path, "new", Global));

        Assert.True(host.Logged("File operation failed."));
        Assert.Equal("old", File.ReadAllText(path));
        // A full disk counts as an expected failure and returns false; the other error is raised
        // again.
        Assert.False(FileUtility.HandleIoException(new IOException("No space left on device", 28)));
        Assert.Throws<IOException>(() => FileUtility.HandleIoException(new IOException("Input/output error", 5)));
    });

    [Theory]
    [InlineData("a/b/c", "a/", "", "b", "c")]
    [InlineData("a", "a", "")]
    [InlineData("file:///data/x", "file://", "/data/x")]
    public void CombinePathAddsOnlyMissingSeparators(string expected, params string[] parts) =>
        Assert.Equal(expected, FileUtility.CombinePath(parts));

    private static TestHost StartHost() =>
        TestHost.Start(install: () => App.BeforeFirstScene += Application.CacheRuntimeValues);
}
