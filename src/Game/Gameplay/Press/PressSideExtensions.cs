/// <summary>The geometry of the press sides.</summary>
public static class PressSideExtensions
{
    /// <summary>The unit vector along which an arm of this side advances.</summary>
    public static Vector3 Advance(this PressSideEnum side) => side switch
    {
        PressSideEnum.LEFT => Vector3.UnitX,
        PressSideEnum.TOP => -Vector3.UnitY,
        PressSideEnum.RIGHT => -Vector3.UnitX,
        _ => Vector3.Zero,
    };

    /// <summary>A point's coordinate on this side's axis: x for the sides, y for the top.</summary>
    public static float Coordinate(this PressSideEnum side, Vector3 point) =>
        Vector3.Dot(point, Vector3.Abs(side.Advance()));

    /// <summary>Whether a listener for this side reacts to <paramref name="other"/>.</summary>
    public static bool Accepts(this PressSideEnum side, PressSideEnum other) =>
        side == PressSideEnum.ANY || side == other;
}
