namespace ScrapPress.Engine;

/// <summary>Keeps input from the game on behalf of an overlay, which reads <see cref="RawInput"/> instead.</summary>
public static class InputCapture
{
    private static readonly Holds holds = new();
    private static bool capturedThisFrame;
    private static bool pressClaimed;

    /// <summary>Stays true to the end of the frame of a release, so the closing key does not reach the game.</summary>
    public static bool IsActive => holds.Any || capturedThisFrame;

    /// <summary>What the game may see of the pointer.</summary>
    internal static PointerState GamePointer { get; private set; }

    /// <summary>Takes all input until the result is disposed. A press in progress ends for the game.</summary>
    public static IDisposable Take() => holds.Take();

    /// <summary>Hides the press that began in this frame from the game, through to its release.</summary>
    public static void ClaimPress()
    {
        pressClaimed = true;
        GamePointer = GamePointer with { IsDown = false, WentDown = false };
    }

    internal static void BeginFrame()
    {
        PointerState raw = RawInput.Pointer;
        capturedThisFrame = holds.Any;
        pressClaimed = raw.IsDown && (pressClaimed || capturedThisFrame);
        GamePointer = GamePointer.Next(raw.Position, raw.IsDown && !pressClaimed, capturedThisFrame ? 0f : raw.Wheel);
    }
}
