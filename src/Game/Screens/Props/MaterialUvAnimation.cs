/// <summary>A conveyor: scrolls its texture and carries what lies on it, as fast as the press works.</summary>
public sealed class MaterialUvAnimation : Component, IContactListener
{
    public Material? mat;

    /// <summary>The texture's offset per second at speed 1.</summary>
    public Vector2 matOffsetSpeed;

    /// <summary>Multiplies <see cref="matOffsetSpeed"/> into the way a body is carried in a frame, along x and z.</summary>
    public Vector2 rigidbodiesSpeed = Vector2.One;

    private readonly List<Body> rigidbodies = [];

    // The press's normal and boosted speed.
    private Vector2 speed = Vector2.One;
    private Vector2 targetOffset;

    public void OnParameterChanged(ParametersManager.ParameterType type, int upgradeLevel, int upgradePerScenario)
    {
        if (type == ParametersManager.ParameterType.speed)
        {
            speed = ParametersManager.Instance.PressSpeed();
        }
    }

    public void OnContactEnter(in Contact contact)
    {
        if (contact.Body is { } body && !rigidbodies.Contains(body))
        {
            rigidbodies.Add(body);
        }

        ForgetDestroyedBodies();
    }

    public void OnContactExit(in Contact contact)
    {
        if (contact.Body is { } body)
        {
            rigidbodies.Remove(body);
        }

        ForgetDestroyedBodies();
    }

    protected override void OnCreate()
    {
        if (mat is null)
        {
            Destroy();
            return;
        }

        targetOffset = mat.TextureOffset;
        ParametersManager.Instance.OnParameterChangedEvent += OnParameterChanged;
    }

    protected override void OnUpdate()
    {
        // The carry is per frame, not per second, so it must be stopped by hand while time stands still.
        if (mat is null || Clock.Delta == 0f)
        {
            return;
        }

        Vector2 scroll = matOffsetSpeed * ParametersManager.GetSpeedValue(speed);
        targetOffset += scroll * Clock.Delta;
        mat.TextureOffset = targetOffset = new Vector2(targetOffset.X % 1f, targetOffset.Y % 1f);

        Vector2 carry = scroll * rigidbodiesSpeed;
        foreach (Body body in rigidbodies)
        {
            body.OrNull()?.MovePosition(body.Position + new Vector3(carry.X, 0f, carry.Y));
        }
    }

    protected override void OnDestroy() =>
        ParametersManager.InstanceOrNull?.OnParameterChangedEvent -= OnParameterChanged;

    private void ForgetDestroyedBodies() => rigidbodies.RemoveAll(static body => body.IsDestroyed);
}
