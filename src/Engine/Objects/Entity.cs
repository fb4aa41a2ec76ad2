using System.Diagnostics.CodeAnalysis;

namespace ScrapPress.Engine;

/// <summary>Something that lives in a scene and can be destroyed. Once destroyed it counts as absent.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Destroy(0f);

    /// <summary>Destroys this at the end of the frame in which <paramref name="delay"/> game seconds are over.</summary>
    public void Destroy(float delay) => Destruction.Schedule(this, delay);

    public abstract void DestroyNow();
}

/// <summary>The one way to ask whether a reference still points at something.</summary>
public static class EntityExtensions
{
    /// <summary>False for null and for a destroyed entity.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity if it is alive, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
