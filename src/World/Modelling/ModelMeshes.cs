namespace ScrapPress.World.Modelling;

/// <summary>Turns models into meshes and puts them in a scene.</summary>
public static class ModelMeshes
{
    /// <summary>
    /// One mesh with the paints in its vertices, which no two faces share. With a <paramref name="tileSize"/> each
    /// face also gets texture coordinates, projected along the axis it looks down most.
    /// </summary>
    public static Mesh ToMesh(this Model model, string name = "Model", float? tileSize = null) =>
        Separate(model, name, tileSize);

    /// <summary>
    /// One mesh in which faces share a vertex wherever their corners are alike in every way, which draws the same
    /// picture with fewer vertices to work out. It suits a mesh that is never bent, as its faces no longer come apart.
    /// </summary>
    public static Mesh ToWeldedMesh(this Model model, string name = "Model")
    {
        Mesh separate = Separate(model, name, tileSize: null);
        var first = new Dictionary<(Vector3, Vector3, Color, Finish), int>();
        var remap = new int[separate.Positions.Length];
        List<int> kept = [];
        for (int i = 0; i < remap.Length; i++)
        {
            var key = (separate.Positions[i], separate.Normals[i], separate.Colors![i], separate.Finishes![i]);
            if (!first.TryGetValue(key, out remap[i]))
            {
                first.Add(key, remap[i] = kept.Count);
                kept.Add(i);
            }
        }

        int[] indices = Array.ConvertAll(separate.Indices, i => remap[i]);
        return new Mesh(name, [.. kept.Select(i => separate.Positions[i])], indices)
        {
            Normals = [.. kept.Select(i => separate.Normals[i])],
            Colors = [.. kept.Select(i => separate.Colors![i])],
            Finishes = [.. kept.Select(i => separate.Finishes![i])],
        };
    }

    private static Mesh Separate(Model model, string name, float? tileSize)
    {
        int count = model.Faces.Sum(face => face.Corners.Length);
        var positions = new Vector3[count];
        var normals = new Vector3[count];
        var colors = new Color[count];
        var finishes = new Finish[count];
        var indices = new List<int>((count - 2 * model.Faces.Count) * 3);
        int first = 0;
        foreach ((Corner[] corners, Paint paint) in model.Faces)
        {
            colors.AsSpan(first, corners.Length).Fill(paint.Color);
            finishes.AsSpan(first, corners.Length).Fill(paint.Finish);
            for (int i = 0; i < corners.Length; i++)
            {
                positions[first + i] = corners[i].Position;
                normals[first + i] = Vector3.Normalize(corners[i].Normal);
                if (i >= 2)
                {
                    indices.AddRange(first, first + i - 1, first + i);
                }
            }

            first += corners.Length;
        }

        return new Mesh(name, positions, [.. indices])
        {
            Normals = normals,
            Colors = colors,
            Finishes = finishes,
            Uvs = tileSize is { } size ? [.. model.Faces.SelectMany(Projected).Select(uv => uv / size)] : null,
        };
    }

    /// <summary>Adds a child that shows a mesh in its own paints.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Mesh mesh, Vector3 localPosition = default)
    {
        SceneObject child = parent.AddChild(name, localPosition);
        child.Add(new MeshRenderer { Mesh = mesh, Material = Material.Default });
        return child;
    }

    private static IEnumerable<Vector2> Projected(Face face)
    {
        var facing = Vector3.Abs(face.Normal);
        return face.Corners.Select(corner => corner.Position).Select(point =>
            facing.Y >= MathF.Max(facing.X, facing.Z)
                ? new Vector2(point.X, -point.Z)
                : new Vector2(facing.X > facing.Z ? point.Z : point.X, -point.Y));
    }
}
