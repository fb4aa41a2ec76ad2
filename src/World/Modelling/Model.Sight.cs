namespace ScrapPress.World.Modelling;

public sealed partial class Model
{
    /// <summary>
    /// The model without what a viewer who stays within <paramref name="reach"/> of <paramref name="eye"/> can never
    /// see of it when backs are culled: the triangles it sees only from behind, and slivers with no area. One that
    /// looks towards <paramref name="toLight"/> is kept all the same, as it throws a shadow.
    /// </summary>
    public Model SeenFrom(Vector3 eye, float reach, Vector3? toLight = null)
    {
        List<Face> seen = [];
        foreach (Face face in Faces)
        {
            if (face.Triangles().All(IsSeen))
            {
                seen.Add(face);
            }
            else
            {
                seen.AddRange(face.Triangles().Where(IsSeen));
            }
        }

        return new Model(seen);

        bool IsSeen(Face triangle)
        {
            Vector3 normal = triangle.Normal;
            return normal != Vector3.Zero
                && (Vector3.Dot(normal, eye - triangle.Corners[0].Position) >= -reach
                    || (toLight is { } light && Vector3.Dot(normal, light) > 0f));
        }
    }
}
