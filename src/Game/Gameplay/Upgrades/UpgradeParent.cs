/// <summary>A group of press decorations: the children that are active when the group is first used.</summary>
public sealed class UpgradeParent : Component
{
    /// <summary>Whether each decoration replaces the one before it.</summary>
    public bool enableOnceObject;

    private List<SceneObject> upgradeObjects = [];
    private List<bool> canDisablePreviousObject = [];

    public IReadOnlyList<SceneObject> UpgradeObjects
    {
        get
        {
            if (upgradeObjects.Count == 0)
            {
                upgradeObjects = [.. Owner.Children.Where(child => child.ActiveSelf)];
            }

            return upgradeObjects;
        }
    }

    /// <summary>Per decoration: whether showing it hides the one before it.</summary>
    public IReadOnlyList<bool> CanDisablePreviousObject
    {
        get
        {
            if (canDisablePreviousObject.Count == 0)
            {
                canDisablePreviousObject = [.. UpgradeObjects.Select((_, index) => index > 0 && enableOnceObject)];
            }

            return canDisablePreviousObject;
        }
    }

    /// <summary>Makes this group's decorations follow those of another group.</summary>
    public void CloneUpgradeObjectStates(IReadOnlyList<SceneObject> objects, AnimatedObject? upgradeObjectAnim)
    {
        for (int i = 0; i < UpgradeObjects.Count; i++)
        {
            SetVisible(UpgradeObjects[i], i < objects.Count && objects[i].ActiveSelf, upgradeObjectAnim);
        }
    }

    /// <summary>Gives every hidden decoration a copy of the pop-in tween.</summary>
    public void AddUpgradeAnim(AnimatedObject upgradeObjectAnim)
    {
        foreach (SceneObject decoration in UpgradeObjects.Where(decoration => !decoration.ActiveSelf))
        {
            decoration.AddComponent(upgradeObjectAnim);
        }
    }

    /// <summary>Shows or hides a decoration; one that appears gets a copy of the tween first.</summary>
    internal static void SetVisible(SceneObject decoration, bool visible, AnimatedObject? popIn)
    {
        if (visible && !decoration.ActiveSelf && popIn is not null)
        {
            decoration.AddComponent(popIn);
        }

        decoration.SetActive(visible);
    }
}
