/*
 * Registers, under their Java and Android class names, the objects that answer for the platform's
 * classes. Each name gets one object, made in Install, so whatever such an object holds is shared
 * by its callers. Where a class can be constructed, a New method plays its constructor, and
 * methods such as GetDefault or NewInstance play its static ones. The small classes are nested
 * here, while Looper and NativeUtility are types of their own.
 */
namespace ScrapPress.StandIns.Platform;

/// <summary>The platform's own classes that the game reaches over the bridge.</summary>
internal static class PlatformClasses
{
    public static void Install()
    {
        Plugins.Register(Plugins.PlayerClass, new PlayerClass());
        Plugins.Register("android.os.Bundle", new Constructible<Bundle>());
        Plugins.Register("java.util.Locale", new LocaleClass());
        Plugins.Register("java.lang.String", new StringClass());
        Plugins.Register("java.lang.reflect.Array", new ArrayClass());
        Plugins.Register("java.lang.Boolean", new BoxClass<bool>());
        Plugins.Register("java.lang.Integer", new BoxClass<int>());
        Plugins.Register("java.lang.Long", new BoxClass<long>());
        Plugins.Register("java.lang.Float", new BoxClass<float>());
        Plugins.Register("java.lang.Double", new BoxClass<double>());
        Plugins.Register("java.lang.Exception", new ExceptionClass());
        Plugins.Register("java.util.HashMap", new Constructible<HashMap>());
        Plugins.Register("android.content.Intent", new IntentClass());
        Plugins.Register("android.os.Looper", new Looper());
        Plugins.Register("android.util.DisplayMetrics", new Constructible<DisplayMetrics>());
        Plugins.Register("com.android.billingclient.api.BillingClientStateListener", new object());
        Plugins.Register("com.pellor.storeservice.NativeUtility", new NativeUtility());
    }

    private sealed class PlayerClass
    {
        public Activity CurrentActivity { get; } = new();
    }

    private sealed class LocaleClass
    {
        /// <summary>
        /// Reads Device.Culture at each call; a Locale handed out earlier keeps the culture it was
        /// made with.
        /// </summary>
        public Locale GetDefault() => new(Device.Culture);
    }

    private sealed class StringClass
    {
        public string New(string text) => text;
    }

    private sealed class BoxClass<T>
    {
        /// <summary>
        /// Hands the value back unchanged: a .NET value serves as its own Java box.
        /// </summary>
        public T New(T value) => value;
    }

    private sealed class ExceptionClass
    {
        public Exception New(string message) => new(message);
    }

    private sealed class IntentClass
    {
        public Intent New(string action) => new(action);
    }

    private sealed class HashMap
    {
        private readonly Dictionary<object, object?> entries = [];

        public void Put(object key, object? value) => entries[key] = value;

        public object? Get(object key) => entries.GetValueOrDefault(key);
    }

    private sealed class ArrayClass
    {
        /// <summary>
        /// The parameter's type admits only the object registered for java.lang.String, so the
        /// arrays made here hold strings, each element null until Set fills it.
        /// </summary>
        public string[] NewInstance(StringClass elementClass, int length) => new string[length];

        public int GetLength(Array array) => array.Length;

        public object? Get(Array array, int index) => array.GetValue(index);

        public void Set(Array array, int index, object? value) => array.SetValue(value, index);
    }
}
