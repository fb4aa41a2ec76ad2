/*
 * Tests the bridge through which engine code reaches plug-ins by name: PluginClass for static
 * members, PluginObject for instances, and PluginProxy or a named scene object for calls coming
 * back. CounterClass is registered as the class test.Counter and makes Counter instances, which
 * cross the bridge as handles. The plug-in side's spelling is mapped to C# names, so "describe"
 * finds Describe and "MAX_STEP" finds MaxStep.
 */
namespace ScrapPress.Engine.Tests;

public sealed class PluginBridgeTests
{
    [Fact]
    public void CallsPickTheirOverloadAndObjectsCrossAsHandles() => Sandbox.Run(() =>
    {
        Plugins.Register("test.Counter", new CounterClass());
        using var counterClass = new PluginClass("test.Counter");
        using var counter = new PluginObject("test.Counter", 7);
        // There is no overload for float, so 1f falls back to the object one, while the handle is
        // turned back into its Counter and picks that overload.
        object?[] values = [1, 1L, 1f, "x", counter];

        Assert.Equal(
            ["int", "long", "object", "string", "counter 7"],
            values.Select(value => counterClass.CallStatic<string>("describe", value)));
        Assert.Equal(3, counterClass.GetStatic<int>("MAX_STEP"));
        Assert.Equal(8, counter.Call<PluginObject>("next").Get<int>("value"));
        Assert.Null(counter.Call<PluginObject?>("nothing"));
    });

    [Fact]
    public void MistakesAreNamed() => Sandbox.Run(() =>
    {
        Plugins.Register("test.Counter", new CounterClass());
        var counter = new PluginObject("test.Counter", 7);
        (Action Call, string Named)[] mistakes =
        [
            (() => _ = new PluginClass("test.Missing"), "'test.Missing'"),
            (() => _ = new PluginObject("test.Counter", 7L), "'test.Counter.New(Int64)'"),
            (() => counter.Call("reset"), "'test.Counter.reset()'"),
            (() => counter.Get<int>("size"), "'test.Counter.size'"),
            (() => counter.Get<string>("value"), "Int32, not String"),
        ];

        // 7L is refused because New takes an int and a long is not narrowed to it. Reading value
        // as a string is refused although the member exists, because its type differs.
        Assert.All(mistakes, m => Assert.Contains(m.Named, Assert.Throws<PluginException>(m.Call).Message));
        counter.Dispose();
        Assert.Throws<ObjectDisposedException>(() => counter.Call("next"));
    });

    [Fact]
    public void ListenersAndNamedObjectsHearInALaterFrame() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var listener = new Listener();
        var receiver = new SceneObject("Inbox").Add<Receiver>();

        listener.Post("onCounted", "done", new Counter(2));
        Plugins.SendMessage("Inbox", "Receive", "hello");
        // Both messages wait for the next frame, so nothing has been heard yet.
        Assert.Equal((null, null), (listener.Heard, receiver.Heard));
        host.Step();

        Assert.Equal(("done 2", "hello"), (listener.Heard, receiver.Heard));
    });

    /// <summary>
    /// Its public members stand for the static side of the plug-in class, with New as the
    /// constructor. They are found by name, so renaming one breaks the calls above.
    /// </summary>
    private sealed class CounterClass
    {
        public const int MaxStep = 3;

        public Counter New(int value) => new(value);

        public string Describe(object value) => "object";

        public string Describe(int value) => "int";

        public string Describe(long value) => "long";

        public string Describe(string value) => "string";

        public string Describe(Counter counter) => $"counter {counter.Value}";
    }

    private sealed record Counter(int Value)
    {
        public Counter Next() => new(Value + 1);

        /// <summary>
        /// A null result must reach the caller as null, not as a handle around nothing.
        /// </summary>
        public Counter? Nothing() => null;
    }

    private sealed class Listener() : PluginProxy("test.Listener")
    {
        public string? Heard { get; private set; }

        /// <summary>
        /// The raw Counter that was posted arrives here as a PluginObject, so its value is read
        /// through the bridge.
        /// </summary>
        public void OnCounted(string state, PluginObject counter) => Heard = $"{state} {counter.Get<int>("value")}";
    }

    private sealed class Receiver : Component
    {
        public string? Heard { get; private set; }

        public void Receive(string message) => Heard = message;
    }
}
