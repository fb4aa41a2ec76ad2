using ScrapPress.World.Modelling;
using ScrapPress.World.Vehicles;

namespace ScrapPress.Game.Tests;

public sealed class ModellingTests
{
    /// <summary>
    /// Has to stay above Solids: static fields are initialised in textual order, and the solids are
    /// built with this paint.
    /// </summary>
    private static readonly Paint Paint = Paints.White;

    /// <summary>
    /// The volumes are those of the flat-sided solids: a 12-sided cylinder of radius 1 has a base
    /// of 12 / 2 * sin 30° = 3, so 6 at height 2. The bevelled box loses 12 edge prisms of 0.02 *
    /// 1.6 and five sixths of 8 corner cubes of 0.008: 8 - 0.384 - 0.053 = 7.563. The mirrored box
    /// counts 2 because the original stays beside its reflection.
    /// </summary>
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
        // Moved off the origin, since a face in a plane through the origin adds nothing to the
        // sum, and a hole there would go unnoticed.
        Mesh mesh = Solids[name].Model.At(1f, 2f, 3f).ToMesh();
        float volume = 0f;
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            Vector3[] corners = Array.ConvertAll(triangle, index => mesh.Positions[index]);
            // Half the cross product is the triangle's area, pointing to the side it is wound to
            // face. Its dot product with a corner, over 3, is the signed volume of the tetrahedron
            // to the origin.
            Vector3 area = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]) / 2f;
            volume += Vector3.Dot(corners[0], area) / 3f;
            Assert.True(Vector3.Dot(area, mesh.Normals[triangle[0]]) > -1e-5f);
        }

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.02f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AWeldedMeshDrawsTheSameTriangles(string name)
    {
        Model model = Solids[name].Model;
        (Mesh separate, Mesh welded) = (model.ToMesh(), model.ToWeldedMesh());

        // Compared in index order, so welding may renumber the vertices but not reorder the
        // triangles or their corners.
        Assert.Equal(Corners(separate), Corners(welded));
        Assert.True(welded.Positions.Length <= separate.Positions.Length);
        if (name == "bevelled box")
        {
            // In one paint, the bevels round a side are lit by its normal at its corners, so they share all four.
            Assert.Equal(24, welded.Positions.Length);
        }

        static IEnumerable<(Vector3, Vector3, Color, Finish)> Corners(Mesh mesh) => mesh.Indices.Select(
            index => (mesh.Positions[index], mesh.Normals[index], mesh.Colors![index], mesh.Finishes![index]));
    }

    // Whatever an eye anywhere within reach sees the front of must stay, and the backs that none sees must go.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatIsSeenFromWithinReachIsKept(bool lit)
    {
        Model model = Shape.Torus(2f, 1f, Paint, sides: 12).TurnedX(30f).At(0f, 0f, 5f);
        (Vector3 eye, float reach) = (new Vector3(1f, 3f, -20f), 4f);
        var toLight = Vector3.Normalize(new Vector3(0f, 1f, 1f));
        Face[] kept = [.. model.SeenFrom(eye, reach, lit ? toLight : null).Faces.SelectMany(face => face.Triangles())];
        Face[] all = [.. model.Faces.SelectMany(face => face.Triangles())];

        var rng = new Random(7);
        // Points on the surface of the sphere of reach are enough, as an eye gets farthest in
        // front of any plane there, not inside. The fixed seed repeats the same 400.
        Vector3[] eyes = [.. Enumerable.Range(0, 400).Select(_ => eye
            + (Vector3.Normalize(new Vector3(rng.NextSingle(), rng.NextSingle(), rng.NextSingle()) - new Vector3(0.5f))
                * reach))];
        foreach (Face triangle in all)
        {
            bool seen = Array.Exists(eyes, at => Vector3.Dot(triangle.Normal, at - triangle.Centre) > 0f)
                || (lit && Vector3.Dot(triangle.Normal, toLight) > 0f);
            bool isKept = Array.Exists(kept, other => Vector3.Distance(other.Centre, triangle.Centre) < 1e-4f);
            Assert.True(!seen || isKept, $"The triangle at {triangle.Centre} is seen but was left out.");
        }

        // The loop above would also pass if nothing were left out, so at least one triangle has to
        // go.
        Assert.InRange(kept.Length, all.Length / 3, all.Length - 1);
    }

    [Fact]
    public void SeenFromLeavesOutTheSliversOfAFace()
    {
        // The first three corners lie on one line, so triangle 0, 1, 2 has no area, while 0, 2, 3
        // covers the whole face and is the one expected back.
        Corner[] corners = [.. ((Vector3[])[new(0f, 0f, 0f), new(1f, 0f, 0f), new(2f, 0f, 0f), new(1f, 1f, 0f)])
            .Select(point => new Corner(point, Vector3.UnitZ))];
        var face = new Face(corners, Paint);
        Face[] kept = [.. new Model([face]).SeenFrom(new Vector3(1f, 0f, 5f), 1f).Faces];

        Face only = Assert.Single(kept);
        Assert.Equal(3, only.Corners.Length);
        Assert.Equal(face.Normal, only.Normal);
    }

    // The plain box drawn into the shadow map must fill the bevelled cube's box exactly, closed and facing outwards,
    // or the cube's shadow shifts, gains holes or shadows the cube itself.
    [Fact]
    public void AVoxelCubeCastsItsShadowWithAPlainBoxOfItsSize()
    {
        Mesh cube = VoxelSet.CubeMesh(Paint, "Voxel");
        Mesh standIn = Assert.IsType<Mesh>(cube.ShadowStandIn);

        Assert.Equal(cube.Bounds, standIn.Bounds);
        Assert.Equal(cube.Submeshes.Length, standIn.Submeshes.Length);
        Assert.Equal(12, standIn.Indices.Length / 3);
        Assert.True(cube.Indices.Length > standIn.Indices.Length);
        Assert.Equal(1f, EnclosedVolume(standIn), tolerance: 1e-4f);
        Assert.True(EnclosedVolume(cube) is > 0.9f and < 1f);
    }

    /// <summary>
    /// Sums signed tetrahedra to the origin, which is a volume only if the mesh is closed. The
    /// corners (1, 0, 0), (0, 1, 0), (0, 0, 1) add 1 / 6.
    /// </summary>
    private static float EnclosedVolume(Mesh mesh) => mesh.Indices.Chunk(3).Sum(triangle =>
    {
        (Vector3 a, Vector3 b, Vector3 c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]],
            mesh.Positions[triangle[2]]);
        return Vector3.Dot(a, Vector3.Cross(b - a, c - a)) / 6f;
    });
}
