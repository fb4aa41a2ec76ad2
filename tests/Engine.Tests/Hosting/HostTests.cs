/*
 * Checks the host's edges: which addresses may be opened, what reaches game.log and journal.jsonl,
 * and how raw input becomes what a frame sees. The tests start a TestHost inside Sandbox.Run.
 * Those that read files create a TempFolder outside that call, so the folder outlives the host,
 * and read the file after the host is disposed. Thrown supplies exceptions with real stack traces,
 * and Number reads the figures in the log's marks.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace ScrapPress.Engine.Tests;

public class HostTests
{
    [Fact]
    public void OnlyWebAndStoreAddressesAreOpened() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        // The handler accepts whatever it gets, so a false result below must come from a check
        // made apart from it.
        AddressOpener.Handler = _ => true;
        string?[] refused = [null, "", "/etc/passwd", "file:///etc/passwd", "javascript:x", "--help", "http://a.example/\nb"];

        Assert.All(refused, address => Assert.False(AddressOpener.Open(address)));
        Assert.Equal(refused.Length, host.Log.Count(entry => entry.Level == LogLevel.Error));
        Assert.True(AddressOpener.Open("https://a.example/?q=$(x)") && AddressOpener.Open("market://details?id=a"));
    });

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsFirstAndNewestLinesAroundAMark()
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            using var host = TestHost.Start(folder.Path);
            EngineLog.Warning($"Ignoring the locale '{new string('x', 3_000_000)}' in device.json.");
            // These lines come to about 3 MB, roughly three times the 1 MiB that the file may
            // take, so the middle has to go.
            for (int i = 0; i < 3000; i++)
            {
                EngineLog.Info($"{new string('x', 1000)} {i}");
            }
        });

        string path = Path.Combine(folder.Path, "game.log");
        string log = File.ReadAllText(path);
        long length = new FileInfo(path).Length;
        Assert.InRange(length, 1, 1 << 20);
        Match entry = Regex.Match(log, @"\[Warning\] Ignoring the locale '(x+)… \[cut ([\d,]+) characters\] …(x+)' in device.json.\n");
        Assert.True(entry.Success, "The long entry is missing or not cut.");
        Assert.InRange(entry.Length, 1000, 100_000);
        // The x's kept before the cut, the figure in the mark and the x's kept after it must add
        // up to the 3,000,000 written.
        Assert.Equal(3_000_000, entry.Groups[1].Length + Number(entry.Groups[2].Value) + entry.Groups[3].Length);
        Assert.Contains("x 0\n", log);
        Assert.EndsWith(" 2999\n", log);

        // The mark counts what it stands for: with it, the log adds up to about what was written.
        Match mark = Regex.Match(log, @"\n… \[dropped ([\d,]+) bytes");
        Assert.True(mark.Success, "No mark where lines were dropped.");
        // A line takes up to about 1023 bytes: a ten-character time, the level, 1000 x's, a space,
        // up to four digits and the line break. The extra 20,000 leaves room for the shortened
        // first entry and the other lines.
        Assert.InRange(Number(mark.Groups[1].Value) + length, 3000 * 1020L, 3000 * 1030L + 20_000);
    }

    /// <summary>Each entry as written, and the lines that it takes in the log.</summary>
    public static TheoryData<string, string[]> Entries => new()
    {
        { "a\0b\u0007c\td\u2028e\u0085f", ["[Warning] a\\u0000b\\u0007c\\td\\u2028e\\u0085f"] },
        { "one\r\ntwo\rthree\nfour", ["[Warning] one", "two\\rthree", "four"] },
        {
            "got " + EngineLog.Escape("x\n    0.500 [Error] FORGED\r\n"),
            ["[Warning] got x\\n    0.500 [Error] FORGED\\r\\n"]
        },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void EveryLineThatStartsAsAnEntryIsOneTheGameWrote(string message, string[] lines)
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            using var host = TestHost.Start(folder.Path);
            EngineLog.Warning(message);
            EngineLog.Error($"It failed: {Thrown()}");
        });

        string[] log = File.ReadAllLines(Path.Combine(folder.Path, "game.log"));
        // The time at the start varies, so the first line is found by its end; the lines after it
        // must match whole. ReadAllLines also splits at a lone \r, so an unescaped one would show
        // up as an extra line.
        int first = Array.FindIndex(log, line => line.EndsWith(lines[0], StringComparison.Ordinal));
        Assert.True(first >= 0, string.Join('\n', log));
        Assert.Equal(lines[1..], log[(first + 1)..(first + lines.Length)]);

        // The game's own entries keep their lines: an exception's stack trace follows it.
        Assert.Equal("[Error] It failed: System.InvalidOperationException: thrown", log[first + lines.Length][10..]);
        Assert.StartsWith("   at ", log[first + lines.Length + 1]);
    }

    /// <summary>Exceptions whose messages quote what was read, and how many exceptions each holds in all.</summary>
    public static TheoryData<string, int> Failures => new() { { "plain", 1 }, { "inner", 2 }, { "aggregate", 4 } };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AnExceptionsMessagesAreEscapedAndItsStackTracesKeepTheirLines(string shape, int exceptions)
    {
        // Each line break is followed by text shaped like the start of an entry, so an unescaped
        // message would add lines that pass for the game's own.
        const string Forged = "x\n    0.500 [Error] FORGED\r\n    0.600 [Error] AGAIN";
        // The aggregate holds itself, a FormatException, an IOException and that one's inner
        // FormatException: four in all. Each goes through Thrown, since an exception that was only
        // constructed has no stack trace.
        Exception failure = shape switch
        {
            "plain" => Thrown(new FormatException(Forged)),
            "inner" => Thrown(new InvalidOperationException(Forged, Thrown(new FormatException(Forged)))),
            _ => Thrown(new AggregateException(
                Thrown(new FormatException(Forged)),
                Thrown(new IOException("read", Thrown(new FormatException(Forged)))))),
        };
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            using var host = TestHost.Start(folder.Path);
            host.ExpectsExceptions = true;
            EngineLog.Exception(failure);
            EngineLog.Error($"It failed: {failure}");
        });

        string[] log = File.ReadAllLines(Path.Combine(folder.Path, "game.log"));
        Assert.DoesNotContain(log, line => Regex.IsMatch(line, @"^ *0\.[56]00 "));
        Assert.Contains(@"Exception: x\n    0.500 [Error] FORGED\r\n    0.600 [Error] AGAIN", string.Join('\n', log));

        // Each exception thrown keeps its stack trace, a line of its own, in both entries.
        Assert.Equal(2 * exceptions, log.Count(line => line.StartsWith("   at ", StringComparison.Ordinal)));
        // The outermost exception has no such marker, so the two entries together hold 0 for
        // plain, 2 for inner and 6 for aggregate.
        Assert.Equal(2 * (exceptions - 1), log.Count(line => line == "   --- End of inner exception stack trace ---"));
    }

    [Fact]
    public void TheJournalStaysBoundedInLinesOfJsonAndKeepsItsFirstCalls()
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            using var host = TestHost.Start(folder.Path);
            Journal.Record("device", "locale", new string('x', 3_000_000));
            for (int i = 0; i < 3000; i++)
            {
                Journal.Record("test", "call", new string('y', 1000), i);
            }
        });

        string path = Path.Combine(folder.Path, "journal.jsonl");
        string[] lines = File.ReadAllLines(path);
        Assert.InRange(new FileInfo(path).Length, 1, 1 << 20);
        // Parsing fails the test if shortening or dropping left a line that is not whole JSON.
        JsonElement[] calls = [.. lines.Select(line => JsonDocument.Parse(line).RootElement)];
        Assert.InRange(calls[0].GetProperty("args")[0].GetString()!.Length, 1000, 10_000);
        Assert.Contains("characters] …", calls[0].GetProperty("args")[0].GetString());
        Assert.Equal(("device", "test"), (calls[0].GetProperty("source").GetString(), calls[1].GetProperty("source").GetString()));
        Assert.Contains(calls, call => call.GetProperty("call").GetString() == "dropped");
        Assert.Equal(2999, calls[^1].GetProperty("args")[1].GetInt32());
    }

    [Fact]
    public void ACaptureEndsThePressForTheGameAndHidesItsRemainder() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        host.Press(Vector2.One);
        Assert.True(Touches.WentDown);

        IDisposable capture = InputCapture.Take();
        host.PressBack();
        capture.Dispose();
        // The capture is already disposed here, yet the back press made during it stays hidden
        // from Keys, while RawInput reports it.
        Assert.True(Touches.WentUp && RawInput.WentDown(Key.Back) && !Keys.WentDown(Key.Back));

        host.Step();
        Assert.False(Touches.IsDown);
    });

    [Fact]
    public void AClickQuickerThanAFrameIsStillSeen() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        RawInput.SetButton(true);
        RawInput.SetButton(false);

        // Both changes came between two frames, so they are spread out: the first frame reports
        // the press, the next one the release.
        host.Step();
        Assert.True(Touches.WentDown);
        host.Step();
        Assert.True(Touches.WentUp);
    });

    private static InvalidOperationException Thrown() => Thrown(new InvalidOperationException("thrown"));

    /// <summary>
    /// Throws and catches in one method, so the stack trace is a single line, which the count of
    /// "at" lines above relies on.
    /// </summary>
    private static T Thrown<T>(T exception)
        where T : Exception
    {
        try
        {
            throw exception;
        }
        catch (T caught)
        {
            return caught;
        }
    }

    /// <summary>
    /// AllowThousands accepts the commas in a figure such as 2,990,000, and the invariant culture
    /// keeps the machine's settings out of it.
    /// </summary>
    private static long Number(string figure) =>
        long.Parse(figure, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
}
