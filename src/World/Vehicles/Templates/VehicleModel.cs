using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>
/// The meshes of one design, with their blend shapes, which all its copies share. Making one takes some tens of
/// milliseconds and touches no engine state, so any thread may.
/// </summary>
internal sealed class VehicleModel
{
    // Degrees from straight up. The camera never sees the faces that look further down than this.
    private const float UndersideAngle = 160f;

    public VehicleModel(VehicleDesign design)
    {
        var shop = new Workshop(design);
        Model body = shop.Body;
        Bounds whole = shop.Whole.Bounds;

        // The side plates close on the middle, so that is where the vehicle's extremes must be centred.
        var shift = new Vector3(-whole.Center.X, 0f, 0f);
        body = body.At(shift);
        Bounds = whole with { Center = whole.Center + shift };
        Crumple = new Crumple(body, Bounds, seed: design.Name.Sum(letter => letter));
        Body = Crumple.Folding("Body", body.Facing(Vector3.UnitY, UndersideAngle), Vector3.Zero);
        Voxels = shop.Voxels with { Cubes = [.. shop.Voxels.Cubes.Select(cube => (cube.Centre + shift, cube.Paint))] };

        Part[] parts = [.. shop.Parts.Select(part => part.At(shift.X, 0f, 0f)), .. Innards(body.Bounds)];
        Parts = [.. parts.Zip(Breakup.Plan(parts, Crumple), Shape)];
        Ties = [.. shop.Ties];
    }

    /// <summary>Of everything, before the crush.</summary>
    public Bounds Bounds { get; }

    public Crumple Crumple { get; }

    public Mesh Body { get; }

    public ShapedPart[] Parts { get; }

    /// <summary>Which of <see cref="Parts"/> take which others with them, by their places there.</summary>
    public (int Carrier, int Taken)[] Ties { get; }

    public VoxelSet Voxels { get; }

    private static IEnumerable<Part> Innards(Bounds body) =>
        Props.Innards.Select((part, i) => part.At((i - 1.5f) * 0.34f, body.Min.Y + 0.5f, body.Min.Z + 0.3f));

    private ShapedPart Shape(Part part, Breakup breakup)
    {
        Vector3 centre = part.Model.Bounds.Center;
        Mesh mesh = part.IsRigid ? Crumple.Riding(part.Name, part.Model)
            : part.IsSnug ? Crumple.Folding(part.Name, part.Model, centre)
            : Crumple.Bending(part.Name, part.Model, centre);
        return new ShapedPart(part.Name, part.Stuff, mesh, centre, breakup);
    }
}
