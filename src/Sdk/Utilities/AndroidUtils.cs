/*
 * Bridges managed values to Java objects and to the plug-in's native utility class. The two
 * converters walk the pairs and ask JavaTypeOf how to pass each value: the map needs a boxed Java
 * object, the bundle a put method made for the type. GetProp goes through AskNativeUtility, which
 * finds its class by a local parameter.
 */
namespace Pellor.VeduvUzazer;

/// <summary>Helpers for calling the platform. Maps may hold texts, flags and 32- or 64-bit numbers.</summary>
public static class AndroidUtils
{
    public enum Storefront
    {
        GooglePlayStore,
    }

    public static Storefront GetCurrentStorefront() => Storefront.GooglePlayStore;

    /// <summary>The system property of that name.</summary>
    public static string GetProp(string name) => AskNativeUtility("GetAndroidSystemProperty", name);

    /// <exception cref="ArgumentException">A value is of another type.</exception>
    public static PluginObject CreateJavaMapFromDictionary(IEnumerable<KeyValuePair<string, object>> values)
    {
        // The caller receives the map and has to dispose of it. The key and value wrappers are
        // released after each entry, since the Java map keeps references of its own.
        var map = new PluginObject("java.util.HashMap");
        foreach ((string key, object value) in values)
        {
            using var javaKey = new PluginObject("java.lang.String", key);
            using var javaValue = new PluginObject(JavaTypeOf(value).Class, value);
            map.Call("put", javaKey, javaValue);
        }

        return map;
    }

    /// <exception cref="ArgumentException">A value is of another type.</exception>
    public static PluginObject CreateAndroidBundleFromDictionary(IEnumerable<KeyValuePair<string, object>> values)
    {
        var bundle = new PluginObject("android.os.Bundle");
        foreach ((string key, object value) in values)
        {
            bundle.Call(JavaTypeOf(value).Put, key, value);
        }

        return bundle;
    }

    /// <summary>Calls the utility class of the store-service plug-in.</summary>
    internal static string AskNativeUtility(string method, params object[] arguments)
    {
        // The parameter must name a class with a static "instance" method, on whose result the
        // requested method is called.
        using var utilityClass = new PluginClass(VUVER.GetLocalParameter("NativeUtilityClass"));
        using var utility = utilityClass.CallStatic<PluginObject>("instance");
        return utility.Call<string>(method, arguments);
    }

    /// <summary>
    /// Matches the exact type without converting: an int 5 gives java.lang.Integer and putInt,
    /// while a short, a decimal or null throws.
    /// </summary>
    private static (string Class, string Put) JavaTypeOf(object value) => value switch
    {
        string => ("java.lang.String", "putString"),
        bool => ("java.lang.Boolean", "putBoolean"),
        int => ("java.lang.Integer", "putInt"),
        long => ("java.lang.Long", "putLong"),
        float => ("java.lang.Float", "putFloat"),
        double => ("java.lang.Double", "putDouble"),
        _ => throw new ArgumentException($"A {value?.GetType().Name ?? "null"} cannot be passed.", nameof(value)),
    };
}
