using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>The loose cubes of a voxel vehicle, all of one size.</summary>
public sealed record VoxelSet(float CubeSize, (Vector3 Centre, Paint Paint)[] Cubes)
{
    public static readonly VoxelSet None = new(1f, []);

    /// <summary>All the cubes as one model.</summary>
    public Model Model => Model.Of(Cubes.Select(cube => Cube(cube.Paint).Scaled(CubeSize).At(cube.Centre)));

    /// <summary>A unit cube, with darker bevels that make each one show among its neighbours.</summary>
    public static Model Cube(Paint paint) => new(Shape.Box(1f, 1f, 1f, paint, 0.08f).Faces.Select(face =>
        face.Corners[0].Normal == face.Corners[2].Normal ? face : face with { Paint = paint.Darker(0.2f) }));

    /// <summary>
    /// The cube as one welded mesh. At a vehicle's cube size its bevels are narrower than a texel of the sun's shadow
    /// map, so a plain box casts its shadow.
    /// </summary>
    public static Mesh CubeMesh(Paint paint, string name)
    {
        Mesh mesh = Cube(paint).ToWeldedMesh(name);
        mesh.ShadowStandIn = Mesh.Cube;
        return mesh;
    }
}
