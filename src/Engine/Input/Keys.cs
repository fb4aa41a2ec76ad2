namespace ScrapPress.Engine;

public enum Key
{
    /// <summary>The phone's back key; Escape on a desktop.</summary>
    Back,
    C,
    V,
}

/// <summary>The game's view of the keys.</summary>
public static class Keys
{
    public static bool WentDown(Key key) => !InputCapture.IsActive && RawInput.WentDown(key);
}
