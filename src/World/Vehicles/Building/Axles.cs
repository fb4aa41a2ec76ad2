namespace ScrapPress.World.Vehicles;

/// <summary>The usual layouts of wheels.</summary>
public static class Axles
{
    public static Axle[] Two(float front, float rear, float radius = 0.46f, WheelStyle? style = null) =>
        At([front, rear], radius, style);

    public static Axle[] At(float[] places, float radius, WheelStyle? style = null) =>
        [.. places.Select(x => new Axle(x, radius, style ?? WheelStyle.Alloy))];

    /// <summary>A small pair in front and a large pair behind, or any other two, standing clear of the body.</summary>
    public static Axle[] Outboard((float X, float Radius) front, (float X, float Radius) rear, WheelStyle style) =>
        [.. new[] { front, rear }.Select(axle => new Axle(axle.X, axle.Radius, style) { IsOutboard = true })];
}
