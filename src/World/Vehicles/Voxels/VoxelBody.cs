using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>
/// A body of cubes, drawn as a side view with a letter for each paint and '.' for nothing. A small letter runs the
/// whole depth and a capital only down the middle. The cubes that cannot be seen are one steel core instead, which
/// is what ends up as the block.
/// </summary>
public sealed record VoxelBody(float CubeSize, int Depth, string Picture) : IBodywork
{
    private const float Clearance = 0.26f;

    private static readonly Dictionary<char, Paint> Legend = new()
    {
        ['#'] = Finishes.Coat,
        ['w'] = Paints.White,
        ['k'] = Finishes.Trim,
        ['g'] = Finishes.Pane,
        ['y'] = Paints.Lamp,
        ['r'] = Paints.RedLamp,
        ['o'] = Paints.Hazard,
        ['b'] = Paint.Glossy(0x2678F0),
    };

    private readonly string[] rows = [.. Picture.Split('\n').Reverse()];

    public Vector3 Size => new Vector3(rows[0].Length, rows.Length, Depth) * CubeSize + Vector3.UnitY * Clearance;

    public void Form(Workshop shop)
    {
        (shop.Floor, shop.Waist) = (Clearance, Size.Y / 2f);
        (int X, int Y, int Z)[] filled =
        [
            .. from x in Enumerable.Range(0, rows[0].Length)
               from y in Enumerable.Range(0, rows.Length)
               from z in Enumerable.Range(0, Depth)
               where IsFilled(x, y, z)
               select (x, y, z),
        ];
        shop.Voxels = new VoxelSet(CubeSize, [.. filled.Where(cell => !IsCore(cell))
            .Select(cell => (Centre(cell), Legend[char.ToLowerInvariant(rows[cell.Y][cell.X])]))]);
        shop.Skin = Model.Of(filled.Where(IsCore).Select(CoreFaces));
    }

    public void Trim(Workshop shop)
    {
    }

    private bool IsFilled(int x, int y, int z) =>
        (uint)y < rows.Length && (uint)x < rows[y].Length && (uint)z < Depth
        && rows[y][x] != '.' && (!char.IsUpper(rows[y][x]) || z == Depth / 2);

    // The camera never sees the far side or the underside, so the core may show there.
    private bool IsCore((int X, int Y, int Z) cell) =>
        IsFilled(cell.X, cell.Y, cell.Z) && IsFilled(cell.X - 1, cell.Y, cell.Z) && IsFilled(cell.X + 1, cell.Y, cell.Z)
        && IsFilled(cell.X, cell.Y + 1, cell.Z) && IsFilled(cell.X, cell.Y, cell.Z - 1);

    private Vector3 Centre((int X, int Y, int Z) cell) =>
        (new Vector3(cell.X, cell.Y, cell.Z) + new Vector3(0.5f)) * CubeSize + new Vector3(-Size.X / 2f, Clearance, -Size.Z / 2f);

    /// <summary>The faces of a core cell that no other core cell covers.</summary>
    private Model CoreFaces((int X, int Y, int Z) cell)
    {
        Paint paint = (cell.X + cell.Y + cell.Z) % 2 == 0 ? Finishes.Coat : Finishes.Coat.Darker(0.22f);
        return new Model(Shape.Box(CubeSize, CubeSize, CubeSize, paint, 0f).Faces
                .Where(face => Vector3.Round(face.Normal) is var n && !IsCore((cell.X + (int)n.X, cell.Y + (int)n.Y, cell.Z + (int)n.Z))))
            .At(Centre(cell));
    }
}
