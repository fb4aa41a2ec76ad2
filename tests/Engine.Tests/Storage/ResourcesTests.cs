/*
 * Registers the same path twice, pairing the ways of adding a resource, and checks that the second
 * attempt throws a ContentException that names the path while the first resource stays in place.
 * One of the first ways is mounting the engine's own assembly, whose embedded font then holds the
 * path. Every pair runs inside Sandbox.Run.
 */
using System.Text;

namespace ScrapPress.Engine.Tests;

public class ResourcesTests
{
    // The fonts are embedded in the engine under this name.
    private const string MountedFont = "OpenSans-SemiBold";

    /// <summary>Each way of adding a resource, with its path and its content.</summary>
    private static readonly Dictionary<string, Action<string, string>> Ways = new()
    {
        ["object"] = (path, content) => Resources.Register(path, () => content),
        ["slow object"] = (path, content) => Resources.RegisterSlow(path, () => content),
        ["file"] = (path, content) => Resources.RegisterFile(path, Encoding.UTF8.GetBytes(content)),
    };

    [Theory]
    [InlineData("object", "object")]
    [InlineData("slow object", "object")]
    [InlineData("object", "file")]
    [InlineData("file", "slow object")]
    [InlineData("file", "file")]
    [InlineData("mounted", "file")]
    [InlineData("mounted", "object")]
    public void APathThatIsTakenIsRefusedByNameAndTheFirstResourceKept(string first, string second) => Sandbox.Run(() =>
    {
        string path = first == "mounted" ? MountedFont : "Vehicles/pickup";
        if (first == "mounted")
        {
            Resources.Mount(typeof(Resources).Assembly);
        }
        else
        {
            Ways[first](path, "first");
        }

        var refusal = Assert.Throws<ContentException>(() => Ways[second](path, "second"));

        Assert.StartsWith($"The resource '{path}' is registered twice: ", refusal.Message);
        Assert.Equal([path], Resources.List(path));
        // Objects come back through Load and file bytes through LoadText, so the first way decides
        // which is used. A mounted font does not hold the text "first", so the checks that fit
        // every pair are that something loads and that it is not "second".
        string? kept = first is "object" or "slow object" ? Resources.Load<string>(path) : Resources.LoadText(path);
        Assert.NotNull(kept);
        Assert.NotEqual("second", kept);
    });
}
