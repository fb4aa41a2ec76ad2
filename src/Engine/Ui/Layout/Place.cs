namespace ScrapPress.Engine;

/// <summary>
/// Where an element lies in its parent. Each factory names an anchor of the parent and takes the offset of the
/// element's centre from it (y up), then the element's size.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 SizeDelta)
{
    public static Place Sized(float width, float height) => Centre(0f, 0f, width, height);

    public static Place Centre(float x, float y, float width, float height) => At(Align.Centre, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(Align.Top, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(Align.Bottom, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(Align.Left, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(Align.Right, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(Align.TopLeft, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) =>
        At(Align.TopRight, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) =>
        At(Align.BottomLeft, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) =>
        At(Align.BottomRight, x, y, width, height);

    /// <summary>The whole parent, whatever its size, less an inset.</summary>
    public static Place Fill(float inset = 0f) => Fill(new Insets(inset));

    public static Place Fill(Insets insets) => new(
        Vector2.Zero, Vector2.One, new Vector2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2f, -insets.Total);

    private static Place At(Align anchor, float x, float y, float width, float height) =>
        new(anchor.ToShares(), anchor.ToShares(), new Vector2(x, y), new Vector2(width, height));
}
