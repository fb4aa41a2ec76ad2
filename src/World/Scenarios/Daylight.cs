namespace ScrapPress.World.Scenarios;

/// <summary>A scenario's sky, sun and haze. Colours are 0xRRGGBB.</summary>
/// <param name="SkyTop">The sky at the top of the view.</param>
/// <param name="Horizon">The sky at the skyline, and the fog.</param>
public sealed record Daylight(int SkyTop, int Horizon)
{
    public int Sun { get; init; } = 0xFFF0D6;

    public float SunIntensity { get; init; } = 1f;

    /// <summary>Degrees down from the horizontal and round to the right. It must come from the camera's side, or the
    /// plates shade the vehicle.</summary>
    public Vector2 SunAngles { get; init; } = new(46f, 22f);

    /// <summary>The light in the shade, from above and from below.</summary>
    public int SkyFill { get; init; } = 0xA3B5D9;

    public int GroundFill { get; init; } = 0x9A8872;

    /// <summary>Distances from the camera; the press is 28 away and the skyline 80.</summary>
    public float FogStart { get; init; } = 36f;

    public float FogEnd { get; init; } = 150f;

    /// <summary>The way to the sun.</summary>
    internal Vector3 ToSun => -Vector3.Transform(Vector3.UnitZ, Rotations.Euler(new Vector3(SunAngles, 0f)));

    /// <summary>Lights the scene, and gives the sun.</summary>
    internal Light Build(SceneObject root)
    {
        Atmosphere.SkyFill = Color.Hex(SkyFill);
        Atmosphere.GroundFill = Color.Hex(GroundFill);
        var sun = root.AddChild("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(SunAngles, 0f);
        return sun.Add(new Light
        {
            Color = Color.Hex(Sun),
            Intensity = SunIntensity,
            ShadowArea = Bounds.FromMinMax(new(-12f, Stage.GroundLevel, -9f), new(12f, 9f, 30f)),
        });
    }
}
