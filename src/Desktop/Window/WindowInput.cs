/*
 * Passes on one frame's input: first the clicks overheard since the last report, then the present
 * pointer, wheel, keys and window state. Positions are turned into the view's pixels on the way.
 */
using Raylib_cs;

namespace ScrapPress.Desktop;

/// <summary>Tells the engine about the mouse, the back key and the window's state.</summary>
internal sealed class WindowInput(GameWindow window)
{
    /// <summary>
    /// Needs the window to exist already, which taking it as a parameter ensures.
    /// </summary>
    private readonly bool hearsEveryClick = ButtonListener.TryStart();

    public void Report()
    {
        while (ButtonListener.Changes.TryDequeue(out var change))
        {
            // The pointer moves before the button changes, so a click lands where it was made and
            // not where the mouse is now.
            RawInput.MovePointer(ToView(change.Position));
            RawInput.SetButton(change.IsDown);
        }

        RawInput.MovePointer(ToView(Raylib.GetMousePosition()));
        if (!hearsEveryClick)
        {
            RawInput.SetButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        }

        RawInput.Scroll(Raylib.GetMouseWheelMove());
        for (int key; (key = Raylib.GetKeyPressed()) != 0;)
        {
            if (ToGameKey((KeyboardKey)key) is { } gameKey)
            {
                RawInput.PressKey(gameKey);
            }
        }

        App.SetWindowState(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
        if (Raylib.WindowShouldClose())
        {
            App.Quit();
        }
    }

    private static Key? ToGameKey(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Back,
        KeyboardKey.C => Key.C,
        KeyboardKey.V => Key.V,
        _ => null,
    };

    private Vector2 ToView(Vector2 mouse)
    {
        // From window units to drawn pixels: with 800 units drawn as 1600 pixels, a mouse 100 down
        // is at pixel 200, or 1400 up from the bottom before the view's corner is taken off.
        Vector2 pixel = mouse * Raylib.GetRenderHeight() / Math.Max(Raylib.GetScreenHeight(), 1);
        return new Vector2(pixel.X - window.View.X, Raylib.GetRenderHeight() - pixel.Y - window.View.Y);
    }
}
