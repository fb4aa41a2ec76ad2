/// <summary>Invisible colliders that shrink with the vehicle: in z for the side arms, in x and y for the top.</summary>
public sealed class BlendShapeCollider : Component
{
    public Vector3 scaleStart = Vector3.One;
    public Vector3 scaleEnd = new(1, 0.5f, 0.5f);

    /// <summary>The solid colliders at and below this object.</summary>
    public IReadOnlyList<Collider> colliders { get; private set; } = [];

    public IReadOnlyList<Renderer> renderers { get; private set; } = [];

    public void Init()
    {
        colliders = Owner.GetAllInChildren<Collider>().FindAll(collider => !collider.IsTrigger);
        renderers = Owner.GetAllInChildren<Renderer>();
        foreach (Renderer renderer in renderers)
        {
            renderer.Enabled = false;
        }
    }

    public void SetCollider(PressSideEnum pressSide, float factor)
    {
        Vector3 scale = Maths.Lerp(scaleStart, scaleEnd, factor);
        Transform.LocalScale = pressSide switch
        {
            PressSideEnum.LEFT or PressSideEnum.RIGHT => Transform.LocalScale with { Z = scale.Z },
            PressSideEnum.TOP => scale with { Z = Transform.LocalScale.Z },
            _ => Transform.LocalScale,
        };
    }
}
