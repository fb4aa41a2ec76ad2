public sealed partial class AnimatedObject
{
    public bool useObjectState;

    /// <summary>Active while the state curve is at a half or more.</summary>
    public SceneObject? stateObject;
    public SceneObject? stateObjectOpposite;
    /// <summary>
    /// Compared against one half, so with the default curve the switch turns on between 0.5 and
    /// 0.51 on the curves.
    /// </summary>
    public Curve stateCurve = Stepping;

    public bool useExplosionState;
    public Transform? explosionPositionObject;

    /// <summary>The explosion also frees kinematic bodies.</summary>
    public bool explostionAlsoKinematics = true;

    /// <summary>The explosion takes the bodies out of their parents.</summary>
    public bool explostionUnparentObjects = true;

    /// <summary>Bodies that are kicked within the plane of the screen, the harder the further out they are.</summary>
    public Body[] explosionThrowObjects2D = [];
    public Body[] explosionThrowObjects = [];
    public float explosionForce = 10_000f;
    public float explosionRadius = 10f;
    public Curve explosionStateCurve = Stepping;

    /// <summary>
    /// Graphics outside both state objects, which are switched whole; filled once by Init, and only
    /// if useObjectState is already set by then.
    /// </summary>
    private Graphic[] objectGraphics = [];
    /// <summary>
    /// Null until the first apply, so that one always writes the state, whether on or off.
    /// </summary>
    private bool? lastObjectState;
    private bool lastExplosionState;

    private static Curve Stepping { get; } = Curve.Eased((0f, 0f), (0.5f, 0f), (0.51f, 1f), (2f, 1f));

    public void CollectObjectStateFromChilds()
    {
        // A missing child gives null, which ApplyObjectState passes over.
        stateObject = Owner.Children.ElementAtOrDefault(0);
        stateObjectOpposite = Owner.Children.ElementAtOrDefault(1);
    }

    private void InitObjectState()
    {
        if (useObjectState)
        {
            objectGraphics = [.. Owner.GetAllInChildren<Graphic>().Where(graphic =>
                !IsWithin(graphic, stateObject) && !IsWithin(graphic, stateObjectOpposite))];
        }

        static bool IsWithin(Graphic graphic, SceneObject? root) => root is not null && graphic.Owner.IsWithin(root);
    }

    private void ApplyObjectState(float t)
    {
        if (!useObjectState)
        {
            return;
        }

        bool on = stateCurve.Evaluate(t) >= 0.5f;
        if (on == lastObjectState)
        {
            return;
        }

        lastObjectState = on;
        stateObject?.SetActive(on);
        stateObjectOpposite?.SetActive(!on);
        foreach (Graphic graphic in objectGraphics)
        {
            graphic.Enabled = on;
        }
    }

    private void ApplyExplosion(float t)
    {
        // Returning here leaves lastExplosionState as it was, so a centre that comes alive while
        // the curve is high still sets off the explosion.
        if (!useExplosionState || !explosionPositionObject.IsAlive())
        {
            return;
        }

        bool on = explosionStateCurve.Evaluate(t) >= 0.5f;
        // Fires on the rising edge only: the curve has to be sampled below one half again before
        // another explosion, as happens when a loop restarts.
        bool crossed = on && !lastExplosionState;
        lastExplosionState = on;
        if (crossed)
        {
            Explode(explosionPositionObject.Position);
        }
    }

    private void Explode(Vector3 centre)
    {
        foreach (Body body in explosionThrowObjects2D.Where(static body => body.IsAlive()))
        {
            Free(body);
            // The offset isn't normalized, so the impulse grows with distance: at a force of
            // 10,000, a body 2 units out gets 20,000. The radius plays no part.
            body.AddForce((body.Position - centre) with { Z = 0f } * explosionForce, ForceMode.Impulse);
        }

        foreach (Body body in explosionThrowObjects.Where(static body => body.IsAlive()))
        {
            Free(body);
            Vector3 away = body.Position - centre;
            // Linear falloff: with a radius of 10, a body 4 units away gets 0.6 of the force and
            // one at 10 or beyond gets none. A radius of zero or less means full force at any
            // distance, and avoids the division.
            float falloff = explosionRadius > 0f ? Maths.Clamp01(1f - away.Length() / explosionRadius) : 1f;
            body.AddForce(away.Normalized() * explosionForce * falloff);
        }
    }

    private void Free(Body body)
    {
        // Can only clear the flag: when explostionAlsoKinematics is false, the body keeps the
        // value it had.
        body.IsKinematic &= !explostionAlsoKinematics;
        if (explostionUnparentObjects)
        {
            body.Owner.SetParent(null);
        }
    }
}
