namespace ScrapPress.StandIns.Platform;

/// <summary>A platform class that offers nothing but a constructor without arguments.</summary>
internal sealed class Constructible<T>
    where T : new()
{
    public T New() => new();
}
