using Utils;

/// <summary>The node under which the boards' background pieces gather.</summary>
public sealed class BackgroundParent : ActorSingleton<BackgroundParent>
{
    /// <summary>The node; this component's own when unset.</summary>
    public Transform? _p;

    public Transform Parent => _p = _p.OrNull() ?? Transform;
}
