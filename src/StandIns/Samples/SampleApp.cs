namespace ScrapPress.StandIns.Samples;

/// <summary>One coloured shape of a sample app's picture.</summary>
public readonly record struct Patch(Figure Figure, Brush Brush);

/// <summary>An invented game for sample ads to advertise.</summary>
/// <param name="Sky">Fills the picture from top to bottom.</param>
/// <param name="Scenery">Drawn around a square of 100 units; it reaches out far enough for a tall picture.</param>
/// <param name="Hero">The character, within that square.</param>
public sealed partial record SampleApp(
    string Identifier, string Name, string Tagline, Color Accent, Brush Sky, Patch[] Scenery, Patch[] Hero)
{
    private const float Square = 100;

    public string StoreAddress => StorePage.AddressOf(Identifier);

    public Sprite Icon => field ??= PaintIcon(256).ToSprite();

    /// <summary>The scenery alone, in the shape of the screen.</summary>
    public Sprite Backdrop => field ??= PaintScenery(540, 960).ToSprite();

    /// <summary>The character alone.</summary>
    public Sprite Character => field ??= Draw(new Painter(Square, Square, 7), Hero, figure => figure).ToSprite();

    public static SampleApp? Find(string? identifier) => All.FirstOrDefault(app => app.Identifier == identifier);

    /// <summary>How far the character has floated upwards, in shares of its size.</summary>
    public static float Bob(float seconds) => 0.04f * MathF.Sin(seconds * MathF.PI);

    /// <summary>One frame of the app's trailer, which repeats every two seconds.</summary>
    public Painter Paint(int width, int height, float seconds = 0) => Draw(
        PaintScenery(width, height), Hero, figure => Fit(figure.Move(0, -Square * Bob(seconds)), width, height));

    public Painter PaintIcon(int size)
    {
        var tile = Figure.Box(50, 50, Square, Square, 22);
        return Draw(new Painter(Square, Square, size / Square).Fill(tile, Sky), Hero, figure => figure & tile);
    }

    private static Figure Fit(Figure figure, float width, float height) =>
        figure.Move(-50, -50).Scale(MathF.Min(width, height) / Square, 0, 0).Move(width / 2, height / 2);

    private static Painter Draw(Painter painter, Patch[] patches, Func<Figure, Figure> place) =>
        patches.Aggregate(painter, (painted, patch) => painted.Fill(place(patch.Figure), patch.Brush));

    private Painter PaintScenery(int width, int height) => Draw(
        new Painter(width, height).Fill(Figure.Box(width / 2f, height / 2f, width + 4, height + 4), Sky),
        Scenery,
        figure => Fit(figure, width, height));
}
