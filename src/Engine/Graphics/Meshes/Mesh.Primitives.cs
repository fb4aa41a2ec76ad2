/*
 * Builds the shared quad and cube from one square per facing, each with its own four corners, so a
 * cube has 24 vertices and 36 indices and its derived normals stay flat on each side.
 */
namespace ScrapPress.Engine;

public sealed partial class Mesh
{
    /// <summary>A unit square about the origin that faces -z.</summary>
    public static Mesh Quad { get; } = Squares("Quad", distance: 0f, -Vector3.UnitZ);

    /// <summary>A unit cube about the origin.</summary>
    public static Mesh Cube { get; } = Squares(
        "Cube", distance: 0.5f,
        Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ);

    private static Mesh Squares(string name, float distance, params Vector3[] facings)
    {
        List<Vector3> positions = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        foreach (Vector3 facing in facings)
        {
            // A facing along y would be parallel to UnitY and make the cross product zero, so z
            // serves as up there.
            Vector3 up = facing.Y == 0f ? Vector3.UnitY : Vector3.UnitZ;
            Vector3 right = Vector3.Cross(facing, up);
            int first = positions.Count;
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            foreach (Vector2 uv in (Vector2[])[new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)])
            {
                // Row 0 of a texture is its top, so v is subtracted: for -z, uv (0, 0) lands at
                // (-0.5, 0.5, 0).
                positions.Add(facing * distance + right * (uv.X - 0.5f) + up * (0.5f - uv.Y));
                uvs.Add(uv);
            }
        }

        return new Mesh(name, [.. positions], [.. indices]) { Uvs = [.. uvs] };
    }
}
