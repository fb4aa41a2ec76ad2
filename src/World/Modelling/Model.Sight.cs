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
            Corner[] corners = face.Corners;
            int shown = 0;
            for (int i = 2; i < corners.Length; i++)
            {
                shown += IsSeen(corners[0].Position, corners[i - 1].Position, corners[i].Position) ? 1 : 0;
            }

            if (shown == corners.Length - 2)
            {
                seen.Add(face);
            }
            else if (shown > 0)
            {
                seen.AddRange(face.Triangles().Where(triangle => IsSeen(
                    triangle.Corners[0].Position, triangle.Corners[1].Position, triangle.Corners[2].Position)));
            }
        }

        return new Model(seen);

        bool IsSeen(Vector3 a, Vector3 b, Vector3 c)
        {
            // As a face's normal: clockwise corners look towards the viewer.
            Vector3 area = Vector3.Cross(b - a, c - a);
            return area.LengthSquared() > 1e-16f
                && (Vector3.Dot(Vector3.Normalize(area), eye - a) >= -reach
                    || (toLight is { } light && Vector3.Dot(area, light) > 0f));
        }
    }
}
