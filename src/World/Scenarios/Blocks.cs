namespace ScrapPress.World.Scenarios;

/// <summary>Gives scenery something solid to be hit on.</summary>
public static class Blocks
{
    /// <summary>Adds a box collider between two opposite corners.</summary>
    public static BoxCollider AddBlock(this SceneObject owner, Vector3 from, Vector3 to) =>
        owner.Add(new BoxCollider { Center = (from + to) / 2f, Size = to - from });
}
