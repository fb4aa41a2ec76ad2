/*
 * Turns an emitter's particles into instances of one mesh that share a batch. Emitters without a
 * mesh get a quad that faces the viewer, sized and turned by Billboard, while those with one use
 * each particle's own rotation. AddRehearsal queues a single invisible particle through the same
 * path.
 */
namespace ScrapPress.Desktop;

internal sealed partial class DrawQueue
{
    private const int PuffSize = 32;

    // What a see-through billboard without a texture looks like.
    private static readonly Texture Puff = Texture.Paint(PuffSize, PuffSize, static (x, y) =>
    {
        // The radius is 0 in the middle and 1 at the middle of each side. Alpha is full up to
        // about 0.41 and gone from 0.97, so the square's edges never show.
        float radius = (new Vector2(x + 0.5f, y + 0.5f) * 2f / PuffSize - Vector2.One).Length();
        return Color.White.WithAlpha(Maths.SmoothStep(0f, 1f, (0.97f - radius) * 1.8f));
    });

    public void Add(ParticleEmitter emitter, in Viewpoint viewpoint, float alpha = 1f)
    {
        if (emitter.Count == 0)
        {
            return;
        }

        Mesh mesh = emitter.Mesh ?? Mesh.Quad;
        var look = Look.Of(emitter.Material, emitter.ReceivesShadows, out Color tint);
        tint.A *= alpha;
        if (emitter.Mesh is null)
        {
            look = emitter.Material == Material.Default ? look with { Blend = Blend.Alpha, Emission = 1f } : look;
            // Comes after the blend is chosen, since whether Puff is used depends on the look
            // being see-through.
            look = look with { Texture = look.Texture ?? (look.IsSeeThrough ? Puff : null), DoubleSided = true };
        }

        var key = new BatchKey(store.For(mesh), 0, mesh.Indices.Length, look, Mirrored: false);
        // The batch takes its distance from the emitter, so its particles are sorted against other
        // batches as one.
        int batch = BatchFor(key, emitter.Material, viewpoint.DistanceTo(emitter.Transform.Position));
        var facing = Matrix4x4.CreateFromQuaternion(viewpoint.Rotation);
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            Matrix4x4 pose = emitter.Mesh is null
                ? Billboard(particle, emitter.Stretch, facing) * facing
                : Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromQuaternion(particle.Rotation);
            // Set last, so that neither the turn nor the scale moves the particle's position.
            pose.Translation = particle.Position;
            Place(batch, Instance.At(pose, particle.Color * tint));
        }
    }

    /// <summary>Adds a particle of no size, so that the driver prepares for particles before the first crush.</summary>
    public void AddRehearsal()
    {
        Look look = Look.Of(Material.Default, false, out _) with { Blend = Blend.Alpha, Texture = Puff };
        var key = new BatchKey(store.For(Mesh.Quad), 0, Mesh.Quad.Indices.Length, look, Mirrored: false);
        // A default instance has an all-zero matrix and colour, so the quad collapses to a point
        // and covers no pixels.
        Place(BatchFor(key, Material.Default, distance: 0f), default);
    }

    /// <summary>A square's size and turn in the plane of the picture.</summary>
    private static Matrix4x4 Billboard(in Particle particle, float stretch, in Matrix4x4 facing)
    {
        Vector3 velocity = particle.Velocity * stretch;
        var streak = new Vector2(
            Vector3.Dot(velocity, facing.X.AsVector3()), Vector3.Dot(velocity, facing.Y.AsVector3()));
        // A stretched particle lies along its velocity as seen in the picture: size 0.2 with a
        // streak of (0.3, 0.4) becomes 0.7 by 0.2, turned about 53 degrees. With no stretch the
        // streak is zero, which leaves a square at the particle's own angle.
        float angle = stretch > 0f ? MathF.Atan2(streak.Y, streak.X) : particle.Angle * Maths.Deg2Rad;
        return Matrix4x4.CreateScale(particle.Size + streak.Length(), particle.Size, particle.Size)
            * Matrix4x4.CreateRotationZ(angle);
    }
}
