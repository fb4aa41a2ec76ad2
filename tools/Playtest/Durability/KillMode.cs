using System.Diagnostics;
using System.Globalization;

namespace ScrapPress.Playtest;

/// <summary>
/// Kills the game with SIGKILL at random moments of play and checks each time that it starts again, that at most two
/// seconds of play were lost, and that coins were never spent without the upgrade they bought being kept.
/// </summary>
internal sealed class KillMode : IMode
{
    private const double MostSecondsLost = 2.0;

    public string Name => "kill";

    public string Arguments => "[--times N] [--seed N]";

    public string Summary => "kills the game at random moments and checks what it kept (50 times by default)";

    public int Run(IReadOnlyList<string> arguments)
    {
        int times = Options.Integer(arguments, "--times", 50);
        int seed = Options.Integer(arguments, "--seed", Environment.TickCount & int.MaxValue);
        Console.WriteLine($"kill: {times} times, seed {seed}");
        var random = new Random(seed);
        string folder = SaveFolder.Veteran(("(-__-)", "5000"));
        var faults = new List<string>();
        try
        {
            for (int i = 1; i <= times && faults.Count == 0; i++)
            {
                double after = 0.5 + random.NextDouble() * 8;
                faults.AddRange(KillOnce(folder, random.Next(), after, i));
            }

            if (faults.Count == 0 && Launch(folder, 1, out _) is { } last)
            {
                last.Kill();
                last.Dispose();
            }
        }
        catch (InvalidOperationException failed)
        {
            faults.Add(failed.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        faults.ForEach(fault => Console.WriteLine($"FAULT {fault}"));
        Console.WriteLine(faults.Count == 0 ? $"kill passed (seed {seed})" : $"kill failed (seed {seed})");
        return faults.Count == 0 ? Modes.Success : Modes.Failed;
    }

    private static IEnumerable<string> KillOnce(string folder, int seed, double after, int round)
    {
        // What the round starts from was a state of play too, at its very start: what the game gains while it
        // starts, before its first printed frame, may not be saved yet when it is killed.
        var states = new List<(double Seconds, Progress Progress)>();
        if (Progress.Saved(folder) is { } startedFrom)
        {
            states.Add((0, startedFrom));
        }

        using Process game = Launch(folder, seed, out StreamReader output)
            ?? throw new InvalidOperationException($"Round {round}: the game did not start again.");
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < after && output.ReadLine() is { } line)
        {
            if (Progress.TryParse(line, out double seconds, out Progress progress))
            {
                states.Add((seconds, progress));
            }
            else if (line.StartsWith("exception", StringComparison.Ordinal))
            {
                yield return $"Round {round}: {line}";
            }
        }

        game.Kill();
        game.WaitForExit();

        // Whatever the game printed before it died was reached, even if this side had not read it yet.
        while (output.ReadLine() is { } line)
        {
            if (Progress.TryParse(line, out double seconds, out Progress progress))
            {
                states.Add((seconds, progress));
            }
        }

        if (states.Count == 0)
        {
            yield break;
        }

        double end = states[^1].Seconds;
        Progress? saved = Progress.Saved(folder);
        int match = saved is null ? -1 : states.FindLastIndex(state => state.Progress == saved);
        string said = string.Create(
            CultureInfo.InvariantCulture, $"Round {round}, killed after {end:0.00} s of play:");
        if (saved is null)
        {
            yield return $"{said} nothing could be read back.";
        }
        else if (match < 0)
        {
            yield return $"{said} the saved {saved} was never a state of play; the last was {states[^1].Progress}.";
        }
        else if (end - states[match].Seconds > MostSecondsLost)
        {
            yield return string.Create(
                CultureInfo.InvariantCulture, $"{said} {end - states[match].Seconds:0.00} s of play were lost.");
        }
        else
        {
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{said} kept {saved}, {end - states[match].Seconds:0.00} s before the end"));
        }
    }

    /// <summary>Starts the game on the folder and waits until it plays; null if it does not within a minute.</summary>
    private static Process? Launch(string folder, int seed, out StreamReader output)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { "play-until-killed", folder, seed.ToString(CultureInfo.InvariantCulture) },
        };
        Process game = Process.Start(start)!;
        game.BeginErrorReadLine();
        output = game.StandardOutput;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < TimeSpan.FromMinutes(1) && output.ReadLine() is { } line)
        {
            if (line == "playing")
            {
                return game;
            }
        }

        game.Kill();
        game.Dispose();
        return null;
    }
}
