/// <summary>Helpers for the lists that scenes put on components.</summary>
public static class ListExtensions
{
    /// <summary>A uniformly drawn entry of a list that is not empty.</summary>
    public static T PickRandom<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    public static void SetActive(this SceneObject[] objects, bool active)
    {
        foreach (SceneObject item in objects)
        {
            item.SetActive(active);
        }
    }
}
