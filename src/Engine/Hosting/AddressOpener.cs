using System.ComponentModel;
using System.Diagnostics;

namespace ScrapPress.Engine;

/// <summary>The one way to open an address outside the game. Addresses often come from outside, so all are checked.</summary>
public static class AddressOpener
{
    /// <summary>Gets the first offer of each accepted address, and answers true if it has shown it.</summary>
    public static Func<Uri, bool>? Handler { get; set; }

    /// <summary>Opens an absolute http, https or market address. Anything else is logged and answers false.</summary>
    public static bool Open(string? address)
    {
        if (address is null
            || address.Any(char.IsControl)
            || !Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
            || uri.Scheme is not ("http" or "https" or "market"))
        {
            EngineLog.Error($"Refused to open the address '{address}'.");
            return false;
        }

        return Handler?.Invoke(uri) == true || HandToSystem(uri);
    }

    private static bool HandToSystem(Uri uri)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            using var process = Process.Start(new ProcessStartInfo(opener, [uri.AbsoluteUri]));
            return true;
        }
        catch (Win32Exception exception)
        {
            EngineLog.Error($"Cannot open {uri.AbsoluteUri}: {exception.Message}");
            return false;
        }
    }
}
