namespace ScrapPress.Engine;

/// <summary>
/// An object's position, rotation and scale: x is right, y up and z away from the camera. Angles are in degrees and
/// matrices multiply row vectors. Scale may be non-uniform or zero.
/// </summary>
public sealed class Transform : Entity
{
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private int version;
    private bool stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public int SiblingIndex
    {
        get => Owner.SiblingIndex;
        set => Owner.SiblingIndex = value;
    }

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is { } p ? Quaternion.Conjugate(p.Rotation) * value : value);
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along this object's own axes; shear from a non-uniformly scaled parent is left out.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(TransformVector(Vector3.UnitX), Right),
        Vector3.Dot(TransformVector(Vector3.UnitY), Up),
        Vector3.Dot(TransformVector(Vector3.UnitZ), Forward));

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>An axis of zero scale maps to zero.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            Matrix4x4 fromParent = Matrix4x4.CreateTranslation(-LocalPosition)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(LocalRotation))
                * Matrix4x4.CreateScale(Reciprocal(LocalScale));
            return Parent is { } parent ? parent.WorldToLocal * fromParent : fromParent;
        }
    }

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    /// <summary>Differs from an earlier reading whenever the world pose may have changed since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true) =>
        Owner.SetParent(parent?.Owner, keepWorldPose);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point) =>
        FromParentSpace((Parent?.InverseTransformPoint(point) ?? point) - LocalPosition);

    /// <summary>Rotates and scales.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    public Vector3 InverseTransformVector(Vector3 vector) =>
        FromParentSpace(Parent?.InverseTransformVector(vector) ?? vector);

    /// <summary>Rotates only.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) =>
        Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(eulerAngles));

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.AngleAxis(degrees, axis));

    /// <summary>Points the z axis at a place in the world.</summary>
    public void LookAt(Vector3 target, Vector3? up = null) => Rotation = Rotations.Look(target - Position, up);

    /// <summary>A transform goes only with its object, so this destroys the object.</summary>
    public override void DestroyNow() => Owner.DestroyNow();

    internal void SetWorldPose(Vector3 position, Quaternion worldRotation, Vector3 scale)
    {
        Position = position;
        Rotation = worldRotation;
        LocalScale = Vector3.One;
        LocalScale = scale * Reciprocal(WorldScale);
    }

    // Everything below a stale transform is stale already, so the walk can stop there.
    internal void Invalidate()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        IReadOnlyList<SceneObject> children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private static Vector3 Reciprocal(Vector3 v) => new(Reciprocal(v.X), Reciprocal(v.Y), Reciprocal(v.Z));

    private static float Reciprocal(float x) => MathF.Abs(x) < 1e-12f ? 0f : 1f / x;

    private Vector3 FromParentSpace(Vector3 vector) =>
        Vector3.Transform(vector, Quaternion.Conjugate(LocalRotation)) * Reciprocal(LocalScale);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Invalidate();
        }
    }

    private void Refresh()
    {
        if (!stale)
        {
            return;
        }

        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        rotation = LocalRotation;
        if (Parent is { } parent)
        {
            localToWorld *= parent.LocalToWorld;
            rotation = parent.rotation * rotation;
        }

        stale = false;
        version++;
    }
}
