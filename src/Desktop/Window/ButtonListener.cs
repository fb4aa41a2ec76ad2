using System.Runtime.InteropServices;
using Raylib_cs;

namespace ScrapPress.Desktop;

/// <summary>
/// Overhears the left mouse button on an X display or in a Windows window. The window library only tells its state
/// once a frame, which misses a click that is over within the frame, as a tap on a touch pad can be.
/// </summary>
internal static unsafe partial class ButtonListener
{
    private const int Press = 4, Release = 5, LeftButton = 1;

    // Where the protocol's event holds the pointer's place in the window, as two 16-bit numbers.
    private const int PositionOffset = 24;

    // The window's messages for the left button, whose second parameter holds the place in the window as two
    // 16-bit numbers, and the index of the window's message handler.
    private const uint LeftButtonDown = 0x0201, LeftButtonUp = 0x0202;
    private const int MessageHandler = -4;

    private static delegate* unmanaged<nint, nint, byte*, int> decode;
    private static nint handleMessage;

    /// <summary>Presses and releases not yet taken, in pixels from the window's top left.</summary>
    public static Queue<(bool IsDown, Vector2 Position)> Changes { get; } = [];

    /// <summary>False on other desktops.</summary>
    public static bool TryStart()
    {
        if (OperatingSystem.IsWindows())
        {
            return TryStartOnWindows();
        }

        nint display = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;
        if (display == 0)
        {
            return false;
        }

        decode = SetDecoder(display, Press, &Overhear);
        SetDecoder(display, Release, &Overhear);
        return true;
    }

    // The window's own handler is kept and handed every message after the button's have been heard.
    private static bool TryStartOnWindows()
    {
        nint window = (nint)Raylib.GetWindowHandle();
        if (window == 0 || !Environment.Is64BitProcess)
        {
            return false;
        }

        delegate* unmanaged<nint, uint, nint, nint, nint> overhear = &OverhearMessage;
        handleMessage = SetWindowLongPtr(window, MessageHandler, (nint)overhear);
        return handleMessage != 0;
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

    [UnmanagedCallersOnly]
    private static nint OverhearMessage(nint window, uint message, nint first, nint second)
    {
        if (message is LeftButtonDown or LeftButtonUp)
        {
            Changes.Enqueue((message == LeftButtonDown, new Vector2((short)second, (short)(second >> 16))));
        }

        return CallWindowProc(handleMessage, window, message, first, second);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, nint, byte*, int> SetDecoder(
        nint display, int eventType, delegate* unmanaged<nint, nint, byte*, int> decoder);

    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongPtrW")]
    private static partial nint SetWindowLongPtr(nint window, int index, nint value);

    [LibraryImport("user32.dll", EntryPoint = "CallWindowProcW")]
    private static partial nint CallWindowProc(nint handler, nint window, uint message, nint first, nint second);
}
