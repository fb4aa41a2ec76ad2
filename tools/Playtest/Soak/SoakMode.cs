/*
 * Runs one soak from its options to an exit code. It launches a player on a new save folder, lets
 * RestlessPlayer play until the count is reached or a fault turns up, then adds the exceptions the
 * player collected. A run passes only when that joined list is empty.
 */
using ScrapPress.Desktop;

namespace ScrapPress.Playtest;

/// <summary>
/// Plays many vehicles through every scenario as a restless player would, with the phone failing in turn, and fails on
/// an exception, a hang, a negative balance, or counts that keep growing.
/// </summary>
internal sealed class SoakMode : IMode
{
    public string Name => "soak";

    public string Arguments => "[--vehicles N] [--seed N] [--window]";

    public string Summary => "plays vehicles with random input and failures, and watches for leaks (2,000 by default)";

    public int Run(IReadOnlyList<string> arguments)
    {
        int vehicles = Options.Integer(arguments, "--vehicles", 2000);
        // Masking the tick count clears its sign bit, so a default seed is zero or more. The seed
        // is printed, so that a failed run's choices can be asked for again with --seed.
        int seed = Options.Integer(arguments, "--seed", Environment.TickCount & int.MaxValue);
        bool window = Options.Flag(arguments, "--window");
        Console.WriteLine($"soak: {vehicles} vehicles, seed {seed}{(window ? ", in a window" : "")}");

        string folder = SaveFolder.Veteran();
        try
        {
            using Player player = Player.Launch(folder, seed, window ? Windowed : null);
            var soak = new RestlessPlayer(player, new Random(seed), vehicles);
            List<string> faults = soak.Play();
            faults.AddRange(player.Exceptions.Distinct().Select(exception => $"exception: {exception}"));
            faults.ForEach(fault => Console.WriteLine($"FAULT {fault}"));
            Console.WriteLine(faults.Count == 0 ? $"soak passed (seed {seed})" : $"soak failed (seed {seed})");
            return faults.Count == 0 ? Modes.Success : Modes.Failed;
        }
        finally
        {
            // The player is declared inside the try, so it is disposed before its folder is
            // deleted, also after an exception.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static HeadlessHost Windowed(HostOptions options)
    {
        var host = new WindowedHost(options, height: 960);
        host.Present = host.Window.Present;
        // Polling goes with drawing, so the window handles its events once for each frame drawn.
        host.Draw = () =>
        {
            host.Window.Draw();
            host.Window.PollEvents();
        };
        return host;
    }
}
