namespace ScrapPress.Engine;

/// <summary>One live particle. Position, size and velocity are in world units.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>In degrees: about the line of sight for a billboard, about <see cref="Axis"/> for a mesh.</summary>
    public float Angle;
    public Vector3 Axis;

    internal Color StartColor;
    internal float StartSize;
    internal float Spin;
    internal float Age;
    internal float Lifetime;

    public readonly Quaternion Rotation => Quaternion.CreateFromAxisAngle(Axis, Angle * Maths.Deg2Rad);
}

/// <summary>A number of particles, from the minimum up to the maximum, let go at one time of each cycle.</summary>
public readonly record struct Burst(int MinCount, int MaxCount, float Time = 0f)
{
    public Burst(int count) : this(count, count)
    {
    }
}

/// <summary>A component beside an emitter that wants to know when its particles hit something.</summary>
public interface IParticleCollisionListener
{
    /// <summary>Raised at most once a frame.</summary>
    void OnParticleCollision(Collider other);
}
