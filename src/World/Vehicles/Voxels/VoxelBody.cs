using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>
/// A body of cubes, five deep. It is drawn as two side views, of its flanks and of the three layers between them,
/// with a letter for each paint and '.' for nothing; a capital is a cube in the middle layer alone. The cubes that
/// cannot be seen are one metal core instead, which is what ends up as the block.
/// </summary>
public sealed record VoxelBody(string Flanks, string Between) : IBodywork
{
    private const int Depth = 5;
    private const float CubeSize = 0.38f;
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

    private readonly string[] flanks = [.. Flanks.Split('\n').Reverse()];
    private readonly string[] rows = [.. Between.Split('\n').Reverse()];

    public Vector3 Size => new Vector3(rows[0].Length, rows.Length, Depth) * CubeSize + Vector3.UnitY * Clearance;

    /// <exception cref="InvalidOperationException">A drawing has a letter that is no paint.</exception>
    public void Form(Workshop shop)
    {
        CheckLetters(shop.Name, nameof(Flanks), flanks);
        CheckLetters(shop.Name, nameof(Between), rows);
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
            .Select(cell => (Centre(cell), Legend[Letter(cell.X, cell.Y, cell.Z)]))]);
        shop.Skin = Model.Of(filled.Where(IsCore).Select(CoreFaces));
    }

    public void Trim(Workshop shop)
    {
    }

    private static void CheckLetters(string vehicle, string drawing, string[] lines)
    {
        var unknown = from y in Enumerable.Range(0, lines.Length)
                      from letter in lines[y]
                      where letter != '.' && !Legend.ContainsKey(char.ToLowerInvariant(letter))
                      select (Letter: letter, Row: lines.Length - y);
        if (unknown.Any())
        {
            var mistake = unknown.First();
            string paints = string.Concat(Legend.Keys);
            throw new InvalidOperationException(
                $"The {vehicle}'s voxel drawing {drawing} has '{mistake.Letter}' in its row {mistake.Row} from the "
                + $"top, which is no paint: use one of {paints} (or its capital), or '.' for nothing.");
        }
    }

    private char Letter(int x, int y, int z)
    {
        string[] layer = z is 0 or Depth - 1 ? flanks : rows;
        char letter = (uint)y < layer.Length && (uint)x < layer[y].Length && (uint)z < Depth ? layer[y][x] : '.';
        return char.IsUpper(letter) && z != Depth / 2 ? '.' : char.ToLowerInvariant(letter);
    }

    private bool IsFilled(int x, int y, int z) => Letter(x, y, z) != '.';

    // The camera never sees the far side or the underside, so the core may show there.
    private bool IsCore((int X, int Y, int Z) cell) =>
        IsFilled(cell.X, cell.Y, cell.Z) && IsFilled(cell.X - 1, cell.Y, cell.Z) && IsFilled(cell.X + 1, cell.Y, cell.Z)
        && IsFilled(cell.X, cell.Y + 1, cell.Z) && IsFilled(cell.X, cell.Y, cell.Z - 1);

    private Vector3 Centre((int X, int Y, int Z) cell) =>
        (new Vector3(cell.X, cell.Y, cell.Z) + new Vector3(0.5f)) * CubeSize
        + new Vector3(-Size.X / 2f, Clearance, -Size.Z / 2f);

    /// <summary>The faces of a core cell that no other core cell covers.</summary>
    private Model CoreFaces((int X, int Y, int Z) cell)
    {
        Paint paint = (cell.X + cell.Y + cell.Z) % 2 == 0 ? Finishes.Coat : Finishes.Coat.Darker(0.22f);
        return new Model(Shape.Box(CubeSize, CubeSize, CubeSize, paint, 0f).Faces.Where(IsBare)).At(Centre(cell));

        bool IsBare(Face face)
        {
            var step = Vector3.Round(face.Normal);
            return !IsCore((cell.X + (int)step.X, cell.Y + (int)step.Y, cell.Z + (int)step.Z));
        }
    }
}
