namespace Tarvel.Native;

/// <summary>Keeps the named scene objects to which platform plug-ins send their messages.</summary>
public static class NativeProxyUtility
{
    public const string NativeProxyParentName = "NativeProxyParent";

    private static readonly Dictionary<(Type Type, string Name), Component> Proxies = [];
    private static SceneObject? nativeProxyParent;

    /// <summary>The object, at the origin and surviving scene loads, that holds all proxies.</summary>
    public static SceneObject NativeProxyParent => nativeProxyParent = nativeProxyParent.OrNull() ?? CreateParent();

    public static T GetOrAddNativeProxy<T>(string proxyEntityName, Type[]? additionalComponents = null)
        where T : Component => GetOrAddNativeProxy<T>(proxyEntityName, null, additionalComponents);

    /// <summary>The living proxy of that name, or a new one, which the initializer sees while still inactive.</summary>
    public static T GetOrAddNativeProxy<T>(
        string proxyEntityName, Action<T, Component[]>? initializer, Type[]? additionalComponents)
        where T : Component
    {
        if (GetNativeProxy<T>(proxyEntityName) is { } existing)
        {
            return existing;
        }

        var receiver = new SceneObject(proxyEntityName, NativeProxyParent);
        receiver.SetActive(false);
        var proxy = (T)receiver.Add(typeof(T));
        foreach (var type in additionalComponents ?? [])
        {
            receiver.Add(type);
        }

        Proxies[(typeof(T), proxyEntityName)] = proxy;
        initializer?.Invoke(proxy, [.. receiver.GetAll<Component>()]);
        receiver.SetActive(true);
        return proxy;
    }

    public static T? GetNativeProxy<T>(string proxyEntityName)
        where T : Component => (T?)Proxies.GetValueOrDefault((typeof(T), proxyEntityName)).OrNull();

    /// <summary>Forgets the proxy and destroys its object. False when there was no living one.</summary>
    public static bool RemoveNativeProxy<T>(string proxyEntityName)
        where T : Component
    {
        if (!Proxies.Remove((typeof(T), proxyEntityName), out var proxy) || !proxy.IsAlive())
        {
            return false;
        }

        proxy.Owner.Destroy();
        return true;
    }

    private static SceneObject CreateParent()
    {
        var parent = new SceneObject(NativeProxyParentName);
        parent.MakePersistent();
        return parent;
    }
}
