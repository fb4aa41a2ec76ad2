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
    }

    private sealed class PlayerClass
    {
        public Activity CurrentActivity { get; } = new();
    }

    private sealed class LocaleClass
    {
        public Locale GetDefault() => new(Device.Culture);
    }

    private sealed class StringClass
    {
        public string New(string text) => text;
    }

    private sealed class ArrayClass
    {
        public string[] NewInstance(StringClass elementClass, int length) => new string[length];

        public int GetLength(Array array) => array.Length;

        public object? Get(Array array, int index) => array.GetValue(index);

        public void Set(Array array, int index, object? value) => array.SetValue(value, index);
    }
}
