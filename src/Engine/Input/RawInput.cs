namespace ScrapPress.Engine;

/// <summary>Input as the host reports it, whoever has captured it. Overlays read this; the game does not.</summary>
public static class RawInput
{
    private static readonly Queue<(bool IsDown, Vector2 Position)> buttonChanges = [];
    private static Vector2 reportedPosition;
    private static bool reportedDown;
    private static float reportedWheel;
    private static int reportedKeys;
    private static int keys;

    public static PointerState Pointer { get; private set; }

    public static bool WentDown(Key key) => (keys & 1 << (int)key) != 0;

    public static void MovePointer(Vector2 position) => reportedPosition = position;

    /// <summary>Changes are applied one a frame, so a click quicker than a frame is still seen.</summary>
    public static void SetButton(bool isDown)
    {
        if (isDown != reportedDown)
        {
            reportedDown = isDown;
            buttonChanges.Enqueue((isDown, reportedPosition));
        }
    }

    public static void Scroll(float notches) => reportedWheel += notches;

    public static void PressKey(Key key) => reportedKeys |= 1 << (int)key;

    internal static void BeginFrame()
    {
        (bool isDown, Vector2 position) =
            buttonChanges.TryDequeue(out var change) ? change : (Pointer.IsDown, reportedPosition);
        Pointer = Pointer.Next(position, isDown, reportedWheel);
        keys = reportedKeys;
        (reportedWheel, reportedKeys) = (0f, 0);
        InputCapture.BeginFrame();
    }
}
