/*
 * Answers the solver's support queries by taking the direction into the volume's own space,
 * finding the furthest point there and placing that point. The transpose and the inner point are
 * worked out once, at construction.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ScrapPress.Engine;

/// <summary>A volume under any affine placement, in the form that the solver's queries take.</summary>
internal readonly struct PlacedVolume(ConvexVolume volume, Matrix4x4 placement) : ISupportMappable
{
    public readonly ConvexVolume Volume = volume;
    public readonly Matrix4x4 Placement = placement;

    private readonly Matrix4x4 transposed = Matrix4x4.Transpose(placement);
    private readonly Vector3 inside = Vector3.Transform(volume.Inside, placement);

    public Bounds Box => Volume.BoxAround(Placement);

    public static PlacedVolume InWorld(Collider collider) => new(collider.Volume, collider.Transform.LocalToWorld);

    /// <summary>The hottest call of a step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Furthest(in JVector direction)
    {
        // Multiplying by the transpose, not the inverse, keeps the answer right under scale and
        // shear: with x doubled, (1, 1, 0) becomes (2, 1, 0). The translation lands in W, which
        // AsVector3 drops.
        var local = transposed.X * direction.X + transposed.Y * direction.Y + transposed.Z * direction.Z;
        return Vector3.Transform(Volume.Furthest(local.AsVector3()), Placement);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = inside;
}
