namespace ScrapPress.Desktop;

/// <summary>One placing of a mesh: the three columns of its matrix, and its colour.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Color)
{
    public const int VectorCount = 4;

    public static Instance At(in Matrix4x4 pose, Color color)
    {
        var columns = Matrix4x4.Transpose(pose);
        return new Instance(columns.X, columns.Y, columns.Z, color.ToVector());
    }
}
