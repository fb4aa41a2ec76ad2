namespace Utils;

/// <summary>Base of the components that a scene holds exactly one of.</summary>
public abstract class ActorSingleton<T> : Component
    where T : Component
{
    private static T? instance;

    /// <summary>The scene's one <typeparamref name="T"/>, for callers that cannot work without it.</summary>
    public static T Instance => InstanceOrNull!;

    /// <summary>The registered instance; searches the loaded scenes when none is alive.</summary>
    public static T? InstanceOrNull => instance = instance.OrNull() ?? Scenes.FindComponent<T>();

    public static bool IsInstanceExists => InstanceOrNull is not null;

    /// <summary>Whether a live instance is registered. Never searches.</summary>
    public static bool IsInstanceNotNull => instance.IsAlive();

    public static bool IsInstanceNotNullFast => IsInstanceNotNull;

    protected override void OnCreate()
    {
        // Some classes derive with a T other than themselves, so T is looked up rather than cast to.
        instance = instance.OrNull() ?? Owner.Get<T>();
    }
}
