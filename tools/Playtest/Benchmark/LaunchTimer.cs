/*
 * Launches the published build four times in a row, each on a fresh temporary data folder, and
 * turns the runs into two figures: the median launch time and the peak resident memory. Measure
 * drives the runs. LaunchOnce starts the game, polls its log until the first-frame line appears,
 * reads the memory while the process still lives, then ends it and deletes the folder.
 */
using System.Diagnostics;

namespace ScrapPress.Playtest;

/// <summary>Starts a published build on an empty player's folder and times it until it shows its first frame.</summary>
internal static class LaunchTimer
{
    /// <summary>What the game logs once it has shown its first frame.</summary>
    private const string FirstFrame = "The first frame was shown";

    // The first launch also fills the system's file cache; the figure is the middle one of the rest.
    private const int Launches = 4;

    public static List<Figure> Measure(string published)
    {
        string game = Path.Combine(Path.GetFullPath(published), "ScrapPress");
        if (!File.Exists(game))
        {
            throw new UsageException($"There is no published game at {game}.");
        }

        var seconds = new Samples("launch");
        double resident = 0;
        // Run 0 only warms the cache, so three times remain and their median is the second
        // smallest. Only the last run plays on for ten seconds.
        for (int i = 0; i < Launches; i++)
        {
            (double launch, double megabytes) = LaunchOnce(game, settle: i == Launches - 1);
            if (i > 0)
            {
                seconds.Add(launch);
            }

            resident = Math.Max(resident, megabytes);
        }

        return
        [
            new("Published build: launch to the first playable frame, median", seconds.Median, 1.5, "s"),
            new("Published build: resident memory after 10 s of play", resident, 300, "MB"),
        ];
    }

    private static (double Seconds, double Megabytes) LaunchOnce(string game, bool settle)
    {
        string home = Directory.CreateTempSubdirectory("scrap-press-launch-").FullName;
        string log = Path.Combine(home, "ScrapPress", "game.log");
        var start = new ProcessStartInfo(game) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Sends the game's data to the empty folder, which is also where the log path above
        // expects to find its log.
        start.Environment["XDG_DATA_HOME"] = home;
        var watch = Stopwatch.StartNew();
        using Process process = Process.Start(start)!;
        // Both redirected pipes must be drained, or the game would block once one of them filled
        // up.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            while (!Logged(log))
            {
                if (process.HasExited || watch.Elapsed > TimeSpan.FromSeconds(60))
                {
                    throw new InvalidOperationException($"The published game showed no frame; see {log}.");
                }

                Thread.Sleep(5);
            }

            // Taken before the settling wait, so those ten seconds never count as launch time.
            double seconds = watch.Elapsed.TotalSeconds;
            if (settle)
            {
                Thread.Sleep(TimeSpan.FromSeconds(10));
            }

            return (seconds, ResidentMegabytes(process.Id));
        }
        finally
        {
            // The game has to be ended before its folder is deleted; this also runs when no frame
            // appeared.
            Quit(process);
            Directory.Delete(home, recursive: true);
        }
    }

    private static bool Logged(string log)
    {
        // Until the game has created its folder and log, opening fails with an IOException, which
        // just means "not yet" to the polling loop.
        try
        {
            // Sharing for writing lets the game keep its log open while it is read here.
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Contains(FirstFrame, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static void Quit(Process process)
    {
        if (!process.HasExited)
        {
            // SIGTERM lets the game shut down by itself; it is killed only if it still runs after
            // 20 seconds.
            Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])
                .WaitForExit();
        }

        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
        {
            process.Kill();
        }
    }

    /// <summary>
    /// The kernel gives this value in kB, so "VmRSS: 307200 kB" yields 300. Without such a line the
    /// result is 0.
    /// </summary>
    private static double ResidentMegabytes(int process) => File.ReadLines($"/proc/{process}/status")
        .Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
        .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024)
        .FirstOrDefault();
}
