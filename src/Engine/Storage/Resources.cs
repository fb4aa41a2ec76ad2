using System.Collections.Concurrent;
using System.Reflection;

namespace ScrapPress.Engine;

/// <summary>The loading of one resource.</summary>
public sealed class ResourceRequest<T> : Operation where T : class
{
    /// <summary>Null until done, and after a failure.</summary>
    public T? Result { get; internal set; }
}

/// <summary>
/// What is packaged with the game, by paths such as "Core/config": objects made by code on first use, and files
/// embedded in an assembly, named without their extension. A missing resource is a logged error and a null result. A
/// path names one resource only: content is installed once in a load context, so a second resource under a path that
/// is taken is a mistake, which would otherwise replace the first unseen.
/// </summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Lazy<object>> objects = [];
    private static readonly ConcurrentDictionary<string, Func<Stream>> files = [];
    private static readonly HashSet<string> slowPaths = [];

    /// <exception cref="ContentException">The path is taken.</exception>
    public static void Register(string path, Func<object> make) => Add(objects, path, new Lazy<object>(make));

    /// <summary>Adds an object that any thread may make, and that <see cref="LoadAsync"/> makes on another.</summary>
    public static void RegisterSlow(string path, Func<object> make)
    {
        Register(path, make);
        slowPaths.Add(path);
    }

    /// <summary>Adds every file embedded in the assembly, under its logical name.</summary>
    public static void Mount(Assembly assembly)
    {
        foreach (string name in assembly.GetManifestResourceNames())
        {
            Add(files, Path.ChangeExtension(name, null), () => assembly.GetManifestResourceStream(name)!);
        }
    }

    /// <summary>Adds a file that is made by code.</summary>
    public static void RegisterFile(string path, byte[] content) =>
        Add(files, path, () => new MemoryStream(content, writable: false));

    public static bool Exists(string path) => objects.ContainsKey(path) || files.ContainsKey(path);

    /// <summary>The paths of everything under a folder such as "Localization/", in a fixed order.</summary>
    public static IEnumerable<string> List(string folder) => objects.Keys.Concat(files.Keys)
        .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public static T? Load<T>(string path) where T : class =>
        objects.GetValueOrDefault(path)?.Value as T ?? Missing<T>(path);

    public static ResourceRequest<T> LoadAsync<T>(string path) where T : class
    {
        var request = new ResourceRequest<T>();
        Deliver().Forget();
        return request;

        async Task Deliver()
        {
            // A virtual clock would run on ahead of another thread.
            if (slowPaths.Contains(path) && !App.IsHeadless)
            {
                // A failure is kept by the object and reported when it is loaded below.
                await Task.WhenAny(Task.Run(() => objects[path].Value));
            }

            request.RunNextFrame(() => (request.Result = Load<T>(path)) is not null);
        }
    }

    public static byte[]? LoadBytes(string path)
    {
        using Stream? stream = Open(path);
        if (stream is null)
        {
            return null;
        }

        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string? LoadText(string path)
    {
        using StreamReader? reader = Open(path) is { } stream ? new StreamReader(stream) : null;
        return reader?.ReadToEnd();
    }

    private static void Add<T>(ConcurrentDictionary<string, T> kind, string path, T resource)
    {
        if (Exists(path) || !kind.TryAdd(path, resource))
        {
            throw new ContentException(
                $"The resource '{path}' is registered twice: a path names one resource, which a second would "
                + "replace unseen.");
        }
    }

    private static Stream? Open(string path) => files.GetValueOrDefault(path)?.Invoke() ?? Missing<Stream>(path);

    private static T? Missing<T>(string path) where T : class
    {
        EngineLog.Error($"There is no resource '{path}' of type {typeof(T).Name}.");
        return null;
    }
}
