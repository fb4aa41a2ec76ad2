using Utils;

/// <summary>A background piece that moves under the shared <see cref="BackgroundParent"/> when it starts.</summary>
public sealed class BackgroundParentElement : ActorSingleton<BackgroundParent>
{
    private Transform? defParent;

    public void SetBackgroundParent() => Transform.SetParent(Instance.Parent);

    public void RestoreDefaultParent() => Transform.SetParent(defParent);

    protected override void OnCreate()
    {
        base.OnCreate();
        defParent = Transform.Parent;
    }

    protected override void OnStart() => SetBackgroundParent();
}
