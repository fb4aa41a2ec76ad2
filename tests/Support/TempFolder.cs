namespace ScrapPress.Testing;

/// <summary>An empty folder that is deleted with everything in it on disposal.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("scrap-press-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
