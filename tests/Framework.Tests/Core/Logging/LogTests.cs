/*
 * Exercises the Log front end: which messages pass, how values are escaped inside them, and how
 * configuration and patches change both the rules and the output. Tests concerned with message
 * text collect it through LogRecorder.Start, whereas those about settings call Launch, which
 * starts a test host with a configuration document built by Document. Rules match the namespace,
 * class and method that log, so the names of this namespace and of the nested Caller are part of
 * the test data. The tests change the logger's shared configuration and therefore run in
 * Sandbox.Run.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Tarvel;
using Tarvel.Config;
using Tarvel.Engine;
using Tarvel.FilteredLogger;
using Tarvel.FilteredLogger.Config;
using Tarvel.FilteredLoggerConfigurator;

namespace ScrapPress.Framework.Tests;

public sealed class LogTests
{
    /// <summary>
    /// Used as a rule's category, so it must stay equal to the namespace of this class; after a
    /// rename the rules would no longer match.
    /// </summary>
    private const string Here = "ScrapPress.Framework.Tests";

    /// <summary>
    /// Both information calls would throw if their message were built: the delegate does so itself,
    /// and "{9}" has no tenth argument. Error takes its text as it is, so "{braces}" is not treated
    /// as a format.
    /// </summary>
    [Fact]
    public void ByDefaultInformationIsDroppedUnbuilt() => Sandbox.Run(() =>
    {
        List<string> log = LogRecorder.Start();
        Log.Info(() => throw new InvalidOperationException());
        Log.InfoFormat("{9}", 1);
        Log.WarningFormat("{0}{1}{2}{3}", 1, 2, 3, 4);
        Log.Error("{braces}");

        Assert.Equal(["1234", "{braces}"], log);
        Assert.False(Log.CanDisplayLog(Severity.Info));
    });

    /// <summary>
    /// A line break inside an argument becomes the two characters \n, so a value cannot start a new
    /// log line. The break in the format "Failed:\n{0}" belongs to the caller and is kept.
    /// </summary>
    [Fact]
    public void FormatArgumentsAreValuesWhoseControlCharactersAreEscaped() => Sandbox.Run(() =>
    {
        List<string> log = LogRecorder.Start();
        var error = new InvalidOperationException("one\ntwo");

        Log.WarningFormat("Got `{0}`", "x\n    0.500 [Error] FORGED\0");
        Log.WarningFormat("{0} of {1:N0} in {2}", new Uri("http://a.example/b\tc\n    0.500 [Error] X"), 12345, 'x');
        // The null leaves an empty place, hence the two spaces before 1.5. The date has no
        // placeholder and is left out.
        Log.ErrorFormat("{0} {1} {2} {3}", "\r", null, 1.5f, 'x', DateTime.UnixEpoch);
        Log.ErrorFormat("Failed:\n{0}", error);
        Log.Error(error);

        Assert.Equal(
            [
                @"Got `x\n    0.500 [Error] FORGED\u0000`",
                @"http://a.example/b\tc\n    0.500 [Error] X of 12,345 in x",
                @"\r  1.5 x",
                "Failed:\nSystem.InvalidOperationException: one\\ntwo",
                "System.InvalidOperationException: one\\ntwo",
            ],
            log);
    });

    /// <summary>
    /// Interpolated strings follow the same rule: values are escaped, literal parts are not.
    /// Alignment and format still apply, so {1.5f,5:F2} gives 1.50 padded to five characters, and a
    /// null adds nothing. EngineLog.Warning is held to it too.
    /// </summary>
    [Fact]
    public void InterpolatedValuesAreEscapedAndTheLiteralPartsKept() => Sandbox.Run(() =>
    {
        List<string> log = LogRecorder.Start();
        const string Forged = "x\n    0.500 [Error] FORGED\0";
        var address = new Uri("http://a.example/b\n    0.500 [Error] X.mp4");
        var error = new InvalidOperationException("one\ntwo");
        object? nothing = null;

        Log.Warning($"Got `{Forged + ""}` and `{Forged.AsSpan(0, 2)}`");
        Log.Error($"Downloading {address} {(object)"\r"}{nothing}, {12345:N0} bytes,{1.5f,5:F2}");
        Log.Warning($"Failed:\n{error}", priority: 1);
        EngineLog.Warning($"Cannot read {Forged + ""}: {error.Message}");

        Assert.Equal(
            [
                @"Got `x\n    0.500 [Error] FORGED\u0000` and `x\n`",
                @"Downloading http://a.example/b\n    0.500 [Error] X.mp4 \r, 12,345 bytes, 1.50",
                "Failed:\nSystem.InvalidOperationException: one\\ntwo",
                @"Cannot read x\n    0.500 [Error] FORGED\u0000: one\ntwo",
            ],
            log);
    });

    [Fact]
    public void TheMostSpecificRuleOfTheCallingMethodDecides() => Sandbox.Run(() =>
    {
        List<string> log = LogRecorder.Start();
        string[] loud = ["Plain", "Lambda", "Iterator", "Async"];
        // The default configuration is removed so that the rules below decide alone. The namespace
        // rule asks for errors of priority 5 or more; the longer categories for the four Caller
        // methods override it and let their warnings through.
        Log.RemoveConfig(LoggerConfiguratorOutputLoader.LoggerOutputConfig!);
        Log.AddConfig(new LoggerConfiguratorConfigNode
        {
            customCategories =
            [
                new() { category = Here, logTypeFilter = Severity.Error, minimumPriority = 5 },
                .. loud.Select(method => new CategoryConfig { category = $"{Here}.Caller.{method}" }),
            ],
        });

        // The warning CallAll writes itself has no method rule, so the namespace rule drops it. Of
        // the calls that follow, one fails on severity despite priority 9, one on priority 4, and
        // priority 5 is just enough.
        Caller<int>.CallAll();
        Log.Warning("wrong severity", 9);
        Log.Error("too low", 4);
        Log.Error("high enough", 5);

        Assert.Equal([.. loud, "high enough"], log);
    });

    /// <summary>
    /// Adding a node with a repeated category gives one message; adding the same node again gives
    /// another. Once both configurations are removed, information passes, although the default
    /// configuration would drop it.
    /// </summary>
    [Fact]
    public void RepeatedConfigurationsAndRulesAreReported() => Sandbox.Run(() =>
    {
        List<string> log = LogRecorder.Start();
        var node = new LoggerConfiguratorConfigNode
        {
            customCategories = [new() { category = "A" }, new() { category = "A" }],
        };
        Log.AddConfig(node);
        Assert.Contains("contains duplicate categories:\nA\nFirst found", Assert.Single(log));

        Log.RemoveConfig(LoggerConfiguratorOutputLoader.LoggerOutputConfig!);
        Log.AddConfig(node);
        Log.RemoveConfig(node);
        Log.Info("built in again");
        Assert.Equal(["You are trying to load already loaded config.", "built in again"], log[1..]);
    });

    /// <summary>
    /// The first patch changes the type filter and lets information through. The second adds a rule
    /// for this namespace, which drops it again, and sets groupedCategories to null, which the
    /// logger has to bear.
    /// </summary>
    [Fact]
    public void PatchedSettingsAndRulesTakeEffect() => Sandbox.Run(() =>
    {
        using TestHost host = Launch("{}");
        Log.Info("first");
        ConfigTools.ApplyPatch(Document("""{"releaseBuildFilterSettings":{"typeFilter":7}}"""), false);
        Log.Info("second");
        ConfigTools.ApplyPatch(
            Document($$"""{"customCategories":[{"category":"{{Here}}","logTypeFilter":4}],"groupedCategories":null}"""),
            false);
        Log.Info("third");

        Assert.Equal((false, true, false), (host.Logged("first"), host.Logged("second"), host.Logged("third")));
    });

    /// <summary>
    /// A bad output type or filter must be reported in the log, and an error written afterwards
    /// must still arrive. Tarvel.Semaphore shows that the name of an existing type is not enough.
    /// </summary>
    [Theory]
    [InlineData("""{"outputType":"Nowhere"}""", "cannot be used")]
    [InlineData("""{"outputType":"Tarvel.Semaphore"}""", "cannot be used")]
    [InlineData("""{"typeFilter":Oops}""", "not a proper unescaped value")]
    public void BadSettingsDoNotBreakLogging(string settings, string complaint) => Sandbox.Run(() =>
    {
        using TestHost host = Launch($$"""{"releaseBuildFilterSettings":{{settings}}}""");
        Log.Error("still here");

        Assert.True(host.Logged(complaint));
        Assert.True(host.Logged("still here"));
    });

    /// <summary>
    /// Wraps a node's JSON in a document whose key is the configuration type's name with its
    /// assembly. Start-up configuration and patches share this form.
    /// </summary>
    private static string Document(string node) =>
        $$"""{"Tarvel.FilteredLoggerConfigurator.LoggerConfiguratorConfigNode, Tarvel":{{node}}}""";

    /// <summary>
    /// The document is registered before the framework is installed, so that it is already there
    /// when the configuration is read.
    /// </summary>
    private static TestHost Launch(string node) => TestHost.Start(install: () =>
    {
        Resources.RegisterFile("Core/config", Encoding.UTF8.GetBytes(Document(node)));
        ScrapPress.StandIns.Phone.Install();
        FrameworkHost.Install();
    });

    /// <summary>
    /// The rules name these methods as Caller.Plain and so on, without the enclosing LogTests or
    /// the type argument, so a nested generic class must match by its bare name. The bodies of a
    /// lambda, an iterator and an async method do not run as the method that declares them, yet
    /// their warnings have to count as its own.
    /// </summary>
    private static class Caller<T>
    {
        // Optimised at once, so that in a release build the small methods below are candidates for inlining.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void CallAll()
        {
            Plain();
            Lambda()();
            // An iterator's body runs only as it is enumerated, and its warning stands after the
            // yield, so the sequence has to be read to its end.
            _ = Iterator().ToList();
            _ = Async();
            Log.Warning("no rule of its own");
        }

        private static void Plain() => Log.Warning("Plain");

        private static Action Lambda() => () => Log.Warning("Lambda");

        private static IEnumerable<int> Iterator()
        {
            yield return 0;
            Log.Warning("Iterator");
        }

        private static async System.Threading.Tasks.Task Async()
        {
            // Awaiting a completed task continues at once, so the warning is written before Async
            // returns and the order expected by the test holds.
            await System.Threading.Tasks.Task.CompletedTask;
            Log.Warning("Async");
        }
    }
}
