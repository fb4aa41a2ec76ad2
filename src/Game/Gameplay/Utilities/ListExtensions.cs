/// <summary>Helpers for the lists that scenes put on components.</summary>
public static class ListExtensions
{
    public static void SetActive(this SceneObject[] objects, bool active)
    {
        foreach (SceneObject item in objects)
        {
            item.SetActive(active);
        }
    }
}
