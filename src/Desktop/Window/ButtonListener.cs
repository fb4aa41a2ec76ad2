using System.Runtime.InteropServices;

namespace ScrapPress.Desktop;

/// <summary>
/// Overhears the left mouse button on an X display. The window library only tells its state once a frame, which
/// misses a click that is over within the frame, as a tap on a touch pad can be.
/// </summary>
internal static unsafe partial class ButtonListener
{
    private const int Press = 4, Release = 5, LeftButton = 1;

    // Where the protocol's event holds the pointer's place in the window, as two 16-bit numbers.
    private const int PositionOffset = 24;

    private static delegate* unmanaged<nint, nint, byte*, int> decode;

    /// <summary>Presses and releases not yet taken, in pixels from the window's top left.</summary>
    public static Queue<(bool IsDown, Vector2 Position)> Changes { get; } = [];

    /// <summary>False on other desktops.</summary>
    public static bool TryStart()
    {
        nint display = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;
        if (display == 0)
        {
            return false;
        }

        decode = SetDecoder(display, Press, &Overhear);
        SetDecoder(display, Release, &Overhear);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint decoded, byte* message)
    {
        if (message[1] == LeftButton)
        {
            short* position = (short*)(message + PositionOffset);
            Changes.Enqueue(((message[0] & 0x7F) == Press, new Vector2(position[0], position[1])));
        }

        return decode(display, decoded, message);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, nint, byte*, int> SetDecoder(
        nint display, int eventType, delegate* unmanaged<nint, nint, byte*, int> decoder);
}
