using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>
/// How one vehicle gives way: the movement of a lattice for each stage of each plate. Only the side plates bring
/// metal inwards, and the top plate allows for the highest that they ever lift it, so the shapes stay between the
/// plates however far each plate has come.
/// </summary>
internal sealed partial class Crumple
{
    // The size of a fold before it is pressed together. Smaller folds cost triangles.
    private const float FoldLength = 0.54f;
    private const float FoldHeight = 0.5f;

    // The flanks lie outside the lattice and keep their thickness.
    private const float FlankDepth = 0.24f;

    // The widest that all the shapes together push a flank out.
    private const float FullBulge = 0.5f;

    // Half the depth that a narrow body is spread to before it bulges, so that its block fills the press.
    private const float BlockHalfDepth = 0.98f;

    private readonly Lattice lattice;
    private readonly int seed;
    private readonly float bulgeScale;
    private readonly float spread;

    // For each knot along x, the lattice row that the body's top lies nearest.
    private readonly int[] skyline;

    // The movement of every node in each blend shape.
    private readonly Vector3[][] shapes;

    public Crumple(Model body, Bounds whole, int seed)
    {
        Bounds bounds = body.Bounds;
        this.seed = seed;
        Left = Stroke.Through(PressSideEnum.LEFT, -Vector3.UnitX, bounds, whole, Stage.SideEnd);
        Top = Stroke.Through(PressSideEnum.TOP, Vector3.UnitY, bounds, whole, Stage.TopEnd);
        Right = Stroke.Through(PressSideEnum.RIGHT, Vector3.UnitX, bounds, whole, Stage.SideEnd);
        float flank = bounds.Max.Z - FlankDepth;
        lattice = new Lattice(
            [
                -Left.Stops[0], .. Knots(-Left.Shell, 0f, FoldLength)[..^1],
                .. Knots(0f, Right.Shell, FoldLength), Right.Stops[0],
            ],
            [0f, .. Knots(MathF.Max(bounds.Min.Y, 0.05f), Top.Shell, FoldHeight), Top.Stops[0]],
            [-flank, -flank / 3f, flank / 3f, flank]);
        bulgeScale = MathF.Min((Stage.PlateHalfDepth + bounds.Min.Z) / FullBulge, 1f);
        spread = MathF.Max(BlockHalfDepth - bounds.Max.Z, 0f);
        skyline = Array.ConvertAll(lattice.Xs, x => TopRow(body, Math.Clamp(x, 0.2f - Left.Shell, Right.Shell - 0.2f)));
        shapes = [.. Steps(SideOffset, Left), .. Steps(TopOffset, Top), .. Steps(SideOffset, Right)];
    }

    public Stroke Left { get; }

    public Stroke Top { get; }

    public Stroke Right { get; }

    public Stroke[] Strokes => [Left, Top, Right];

    /// <summary>A mesh that creases exactly as the body does, with its vertices relative to a pivot.</summary>
    public Mesh Folding(string name, Model model, Vector3 pivot) => Following(name, lattice.Cut(model), pivot);

    /// <summary>A mesh that only bends along its length, for a part that does not lie flat on the body.</summary>
    public Mesh Bending(string name, Model model, Vector3 pivot) => Following(name, lattice.CutAcross(model), pivot);

    /// <summary>A mesh that keeps its form, as a wheel does: it is shoved along and leans out of the body.</summary>
    public Mesh Riding(string name, Model model)
    {
        Bounds bounds = model.Bounds;
        Mesh mesh = model.At(-bounds.Center).ToMesh(name);
        AddShapes(mesh, Strokes.SelectMany(stroke => Enumerable.Range(1, Stroke.Stages).Select(stage =>
        {
            Vector3 step = Shove(bounds, stroke, stage) - Shove(bounds, stroke, stage - 1);
            return Array.ConvertAll(mesh.Positions, point => step with { Z = step.Z * (1f - point.Y * 1.4f) });
        })));
        return mesh;
    }

    /// <summary>How far one plate has moved a point after a number of stages.</summary>
    public Vector3 Moved(Vector3 point, Stroke stroke, int stages) => shapes.Skip(stroke.FirstShape).Take(stages)
        .Select(lattice.Locate(point).Of).Aggregate(Vector3.Zero, Vector3.Add);

    private static void AddShapes(Mesh mesh, IEnumerable<Vector3[]> shapes)
    {
        // Most parts are out of one side plate's reach; its shapes share one array to save memory.
        Vector3[]? still = null;
        foreach ((int index, Vector3[] offsets) in shapes.Index())
        {
            string name = $"{(PressSideEnum)(index / Stroke.Stages)} {index % Stroke.Stages + 1}";
            mesh.AddBlendShape(name, offsets.AsSpan().ContainsAnyExcept(Vector3.Zero) ? offsets : still ??= offsets);
        }
    }

    private static float[] Knots(float from, float to, float spacing)
    {
        int cells = Math.Max((int)MathF.Round((to - from) / spacing), 2);
        return [.. Enumerable.Range(0, cells + 1).Select(i => float.Lerp(from, to, (float)i / cells))];
    }

    private Mesh Following(string name, Model model, Vector3 pivot)
    {
        Mesh mesh = model.At(-pivot).ToMesh(name);
        Lattice.Mix[] mixes = Array.ConvertAll(mesh.Positions, position => lattice.Locate(position + pivot));
        AddShapes(mesh, shapes.Select(shape => Array.ConvertAll(mixes, mix => mix.Of(shape))));
        return mesh;
    }

    private Vector3 Shove(Bounds bounds, Stroke stroke, int stage)
    {
        Vector3 moved = Moved(bounds.Center, stroke, stage);
        if (stroke == Top)
        {
            return new Vector3(0f, MathF.Max(moved.Y, -bounds.Min.Y), 0f);
        }

        float room = stroke.Stops[stage] - Stroke.Reach(bounds, stroke.Outward);
        float outward = MathF.Min(moved.X * stroke.Outward.X, room);
        return new Vector3(outward * stroke.Outward.X, 0f, MathF.Abs(outward) * 0.3f * bounds.Center.Z);
    }

    private int TopRow(Model body, float x)
    {
        float height = body.Within(Region.Side(Outline.Rect(0.2f, 20f).At(x, 0f))).Bounds.Max.Y;
        return Enumerable.Range(2, lattice.Ys.Length - 3).MinBy(row => MathF.Abs(lattice.Ys[row] - height - 0.08f));
    }

    /// <summary>Blend shapes add up, so each holds only what its stage adds to the one before.</summary>
    private IEnumerable<Vector3[]> Steps(Func<Stroke, int, Lattice.Node, Vector3> offset, Stroke stroke) =>
        Enumerable.Range(1, Stroke.Stages).Select(stage => lattice.Map(node =>
            offset(stroke, stage, node) - (stage > 1 ? offset(stroke, stage - 1, node) : Vector3.Zero)));

    private Vector3 Noise(int i, int j, int k) => Dice.At(new Vector3(i, j, k), seed);

    /// <summary>How far up the body a node is: 0 at the floor and below, 1 at the skyline and above.</summary>
    private float Rise(Lattice.Node node) => Maths.InverseLerp(1f, skyline[node.I], node.J);

    /// <summary>From -1 on the near flank to 1 on the far one.</summary>
    private float Flank(Lattice.Node node) => node.Position.Z / lattice.Zs[^1];
}
