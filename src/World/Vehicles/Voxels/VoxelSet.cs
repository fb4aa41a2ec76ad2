using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>The loose cubes of a voxel vehicle, all of one size.</summary>
public sealed record VoxelSet(float CubeSize, (Vector3 Centre, Paint Paint)[] Cubes)
{
    public static readonly VoxelSet None = new(1f, []);

    /// <summary>All the cubes as one model.</summary>
    public Model Model => Model.Of(Cubes.Select(cube => Cube(cube.Paint).Scaled(CubeSize).At(cube.Centre)));

    /// <summary>A unit cube, lit as if it were padded so that each one shows without the cost of bevels.</summary>
    public static Model Cube(Paint paint) => new(Shape.Box(0.97f, 0.97f, 0.97f, paint, 0f).Faces.Select(face =>
        face.Mapped(corner => corner with { Normal = Vector3.Normalize(corner.Normal + corner.Position * 0.6f) })));
}
