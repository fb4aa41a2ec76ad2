/*
 * Launches the game in a window, has a GalleryTour walk it and save the pictures, and turns the
 * outcome into an exit code. A tour that ends in an InvalidOperationException or TimeoutException
 * leaves a last screenshot and fails; one that finishes still fails if the player logged an
 * exception.
 */
using ScrapPress.Desktop;

namespace ScrapPress.Playtest;

/// <summary>Plays through the game in a real window and keeps pictures of every board, vehicle and scenario.</summary>
internal sealed class GalleryMode : IMode
{
    public string Name => "gallery";

    public string Arguments => "DIR";

    public string Summary => "writes pictures from the real renderer: each board and popup, each vehicle's crush, each scenario";

    public int Run(IReadOnlyList<string> arguments)
    {
        if (arguments.Count != 1)
        {
            throw new UsageException("Name the folder for the pictures.");
        }

        // Either variable with a non-empty value counts as a display. Testing here refuses before
        // the folder is made or the game is launched.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or ""
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            Console.Error.WriteLine("The gallery draws in a window and needs a display; on a machine without one, run it under Xvfb.");
            return Modes.Failed;
        }

        // An existing folder is accepted and not emptied. The tour skips a popup's first picture
        // when its file is already there, so only an empty folder gets a full new set.
        string folder = Directory.CreateDirectory(arguments[0]).FullName;
        using Player player = Player.Launch(host: options => new WindowedHost(options), prepare: GalleryTour.Prepare);
        var tour = new GalleryTour(player, (WindowedHost)player.Host, folder, Console.Out);
        try
        {
            tour.Walk();
        }
        catch (Exception stopped) when (stopped is InvalidOperationException or TimeoutException)
        {
            // What stood in the way is usually plain to see.
            ((WindowedHost)player.Host).SaveScreenshot(Path.Combine(folder, "stopped.png"));
            Console.Error.WriteLine($"The tour stopped, on {player.Board}: {stopped.Message} (see stopped.png)");
            return Modes.Failed;
        }

        foreach (string exception in player.Exceptions)
        {
            Console.Error.WriteLine($"logged: {exception}");
        }

        Console.WriteLine($"{tour.Written} pictures in {folder}");
        return player.Exceptions.Count == 0 ? Modes.Success : Modes.Failed;
    }
}
