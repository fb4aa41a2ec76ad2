using ScrapPress.World.Modelling;

namespace ScrapPress.Game.Tests;

public sealed class ModellingTests
{
    private static readonly Paint Paint = Paints.White;

    private static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(1f, 2f, 3f, Paint, bevel: 0f), 6f),
        ["bevelled box"] = (Shape.Box(2f, 2f, 2f, Paint, bevel: 0.2f), 7.563f),
        ["pyramid"] = (Shape.Taper(2f, 3f, 2f, 0f, 0f, Paint, bevel: 0f), 4f),
        ["cylinder"] = (Shape.Cylinder(1f, 2f, Paint, sides: 12, bevel: 0f), 6f),
        ["cone"] = (Shape.Cone(1f, 2f, Paint, sides: 12), 2f),
        ["sphere"] = (Shape.Sphere(1f, Paint, sides: 64), 4.172f),
        ["torus"] = (Shape.Torus(2f, 1f, Paint, sides: 12), 31.177f),
        ["tube"] = (Shape.Tube(1f, Paint, [Vector3.Zero, Vector3.UnitY, Vector3.UnitY * 2f], sides: 12), 6f),
        ["slanting beam"] = (Shape.Beam(Vector3.One, new Vector3(3f, -1f, 2f), 1f, Paint), 3f),
        ["concave extrusion"] =
            (Shape.Extrude(Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (3, 1), (3, 0)), 2f, Paint), 8f),
        ["mirrored"] = (Shape.Box(1f, 1f, 1f, Paint, 0f).TurnedY(20f).At(2f, 0f, 0f).MirroredX(), 2f),
        ["cut up"] = (Shape.Box(2f, 2f, 2f, Paint, 0f).Striped(Vector3.One, 0.3f, Paints.Black).Subdivided(0.7f)
            .Painted(Region.Side(Outline.Circle(0.5f)), Paints.Rust), 8f),
        ["thickened sheet"] = (Shape.Flat(Outline.Rect(2f, 3f), Paint).Subdivided(1f).Thickened(0.5f, Paint), 3f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole, or a face wound the wrong way, changes the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndLookOutwards(string name)
    {
        Mesh mesh = Solids[name].Model.At(1f, 2f, 3f).ToMesh();
        float volume = 0f;
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            Vector3[] corners = Array.ConvertAll(triangle, index => mesh.Positions[index]);
            Vector3 area = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]) / 2f;
            volume += Vector3.Dot(corners[0], area) / 3f;
            Assert.True(Vector3.Dot(area, mesh.Normals[triangle[0]]) > -1e-5f);
        }

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.02f);
    }
}
