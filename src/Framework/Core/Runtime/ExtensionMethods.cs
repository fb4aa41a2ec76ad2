namespace Tarvel;

/// <summary>Small helpers over sequences.</summary>
public static class ExtensionMethods
{
    /// <summary>A sequence that holds just this item.</summary>
    public static IEnumerable<T> Yield<T>(this T item)
    {
        yield return item;
    }

    internal static string[] FullNames(this Type[] types) => Array.ConvertAll(types, t => t.FullName ?? t.Name);
}
