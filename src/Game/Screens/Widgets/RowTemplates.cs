/// <summary>Fills a list from the one row that the scene puts in it.</summary>
public static class RowTemplates
{
    /// <summary>An active copy of the row, beside it.</summary>
    public static T CopyRow<T>(this T row)
        where T : Component
    {
        SceneObject copy = row.Owner.Copy(row.Owner.Parent);
        copy.SetActive(true);
        return copy.Get<T>() ?? throw new InvalidOperationException($"The template of {row} makes no such row.");
    }

    public static T[] ReplaceWithCopies<T>(this T row, int count)
        where T : Component
    {
        T[] copies = [.. Enumerable.Range(0, count).Select(_ => row.CopyRow())];
        row.Owner.SetActive(false);
        row.Owner.SetParent(null);
        row.Owner.Destroy();
        return copies;
    }
}
