namespace Utils;

/// <summary>Base of a plain class with one instance, made at first use.</summary>
public class Singleton<T>
    where T : new()
{
    protected Singleton()
    {
    }

    public static T Instance { get; } = new();
}
