namespace ScrapPress.World.Modelling;

/// <summary>
/// An immutable bag of painted faces. Placing and adding models only links them; the faces are worked out once,
/// when they are first needed.
/// </summary>
public sealed partial class Model
{
    private readonly Model[] children = [];
    private readonly Matrix4x4 placement = Matrix4x4.Identity;
    private Face[]? faces;

    /// <summary>A model of the faces that have an area.</summary>
    public Model(IEnumerable<Face> faces) => this.faces = [.. faces.Where(face => face.Normal != Vector3.Zero)];

    private Model(Model[] children, Matrix4x4 placement) => (this.children, this.placement) = (children, placement);

    public static Model Empty { get; } = new([]);

    public IReadOnlyList<Face> Faces => faces ??= Flatten();

    public Bounds Bounds
    {
        get
        {
            (Vector3 min, Vector3 max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
            foreach (Corner corner in Faces.SelectMany(face => face.Corners))
            {
                (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
            }

            return Faces.Count == 0 ? default : Bounds.FromMinMax(min, max);
        }
    }

    public static Model operator +(Model a, Model b) => Of(a, b);

    public static Model Of(params IEnumerable<Model> models) => new([.. models], Matrix4x4.Identity);

    /// <summary>The models made for each index from 0 up to <paramref name="count"/>.</summary>
    public static Model Many(int count, Func<int, Model> make) => Of(Enumerable.Range(0, count).Select(make));

    public Model Transformed(Matrix4x4 matrix) => new([this], matrix);

    /// <summary>The model moved by an offset.</summary>
    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>The model raised or lowered until its lowest point is at y = 0.</summary>
    public Model OnGround() => At(0f, -Bounds.Min.Y, 0f);

    /// <summary>The model turned about the origin by Euler angles, in degrees.</summary>
    public Model Turned(float x, float y, float z) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public Model TurnedX(float degrees) => Turned(degrees, 0f, 0f);

    public Model TurnedY(float degrees) => Turned(0f, degrees, 0f);

    public Model TurnedZ(float degrees) => Turned(0f, 0f, degrees);

    /// <summary>The model laid down with its top towards +x.</summary>
    public Model AlongX() => TurnedZ(-90f);

    /// <summary>The model laid down with its top towards the camera.</summary>
    public Model AlongZ() => TurnedX(-90f);

    /// <summary>The model midway between two points, with its y axis along the line through them.</summary>
    public Model Spanning(Vector3 from, Vector3 to)
    {
        Vector3 line = to - from;
        float tilt = MathF.Atan2(new Vector2(line.X, line.Z).Length(), line.Y);
        return Transformed(Matrix4x4.CreateFromYawPitchRoll(MathF.Atan2(line.X, line.Z), tilt, 0f))
            .At(from + line / 2f);
    }

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    public Model Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Model FlippedX() => Scaled(-1f, 1f, 1f);

    public Model FlippedZ() => Scaled(1f, 1f, -1f);

    /// <summary>The model together with its image across x = 0.</summary>
    public Model MirroredX() => this + FlippedX();

    /// <summary>The model together with its image across z = 0.</summary>
    public Model MirroredZ() => this + FlippedZ();

    /// <summary>Copies a step apart, centred on where the model is.</summary>
    public Model Row(int count, Vector3 step) => Many(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>Copies turned evenly about the y axis.</summary>
    public Model RingY(int count) => Many(count, i => TurnedY(i * 360f / count));

    /// <summary>Copies turned evenly about the z axis.</summary>
    public Model RingZ(int count) => Many(count, i => TurnedZ(i * 360f / count));

    private static void Place(Face[] source, Matrix4x4 matrix, List<Face> placed)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        var normals = Matrix4x4.Transpose(inverse);
        bool mirrors = matrix.GetDeterminant() < 0f;
        Converter<Corner, Corner> place = corner => new Corner(
            Vector3.Transform(corner.Position, matrix),
            Vector3.Normalize(Vector3.TransformNormal(corner.Normal, normals)));
        foreach (Face face in source)
        {
            placed.Add(face.Mapped(place));
            if (mirrors)
            {
                Array.Reverse(placed[^1].Corners);
            }
        }
    }

    // Not recursive: adding in a loop makes a chain as deep as the loop is long.
    private Face[] Flatten()
    {
        List<Face> placed = [];
        Stack<(Model, Matrix4x4)> open = new([(this, Matrix4x4.Identity)]);
        while (open.TryPop(out (Model Model, Matrix4x4 Matrix) next))
        {
            if (next.Model.faces is not { } source)
            {
                for (int i = next.Model.children.Length - 1; i >= 0; i--)
                {
                    open.Push((next.Model.children[i], next.Model.placement * next.Matrix));
                }
            }
            else if (next.Matrix.IsIdentity)
            {
                placed.AddRange(source);
            }
            else
            {
                Place(source, next.Matrix, placed);
            }
        }

        return [.. placed];
    }
}
