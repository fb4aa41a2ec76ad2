using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace ScrapPress.Testing;

/// <summary>A headless host for use inside a <see cref="Sandbox"/>. It fails the test on a logged exception.</summary>
public sealed class TestHost : HeadlessHost
{
    private readonly TempFolder? ownFolder;
    private readonly ConcurrentQueue<LogEntry> log;
    private readonly ConcurrentQueue<JournalEntry> journal;

    private TestHost(HostOptions options, TimeSpan later, Recording recording, TempFolder? ownFolder)
        : base(options, later) => (this.ownFolder, log, journal) = (ownFolder, recording.Log, recording.Journal);

    public IReadOnlyCollection<LogEntry> Log => log;

    public IReadOnlyCollection<JournalEntry> JournalEntries => journal;

    /// <summary>Set by a test that provokes an exception on purpose.</summary>
    public bool ExpectsExceptions { get; set; }

    /// <summary>Starts the engine on <paramref name="folder"/>, or on an empty one of its own.</summary>
    public static TestHost Start(
        string? folder = null, Action? install = null, string? firstScene = null, TimeSpan later = default, int seed = 1)
    {
        TempFolder? ownFolder = folder is null ? new TempFolder() : null;
        var options = new HostOptions
        {
            DataFolder = folder ?? ownFolder!.Path,
            Install = install,
            FirstScene = firstScene,
            Seed = seed,
        };
        return new TestHost(options, later, new Recording(), ownFolder);
    }

    public bool Logged(string text) => log.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Steps until the condition holds, leaving real time for work on other threads.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), $"Still false: {description}");
            Step();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        ownFolder?.Dispose();
        if (!ExpectsExceptions && log.FirstOrDefault(entry => entry.Level == LogLevel.Exception) is { Message: { } text })
        {
            Assert.Fail($"An exception was logged: {text}");
        }
    }

    /// <summary>Listens from before the engine starts.</summary>
    private sealed class Recording
    {
        public Recording()
        {
            EngineLog.Written += Log.Enqueue;
            Engine.Journal.Recorded += Journal.Enqueue;
        }

        public ConcurrentQueue<LogEntry> Log { get; } = [];

        public ConcurrentQueue<JournalEntry> Journal { get; } = [];
    }
}
