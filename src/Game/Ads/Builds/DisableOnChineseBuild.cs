/// <summary>Switches the objects that differ in builds for the Chinese market.</summary>
public sealed class DisableOnChineseBuild : Component
{
    public bool disableThisObject = true;
    public SceneObject[] disableObjects = [];
    public SceneObject[] enableObjects = [];

    protected override void OnCreate()
    {
        bool isChinese = MultiProjectTypeConfig.ItsChineseBuild;
        if (isChinese && disableThisObject)
        {
            // Only the owner is switched off here; the method runs on, so both lists below are
            // still set.
            Owner.SetActive(false);
        }

        // Both lists are set in either case: a Chinese build turns the first off and the second
        // on, any other build the reverse.
        Array.ForEach(disableObjects, target => target.SetActive(!isChinese));
        Array.ForEach(enableObjects, target => target.SetActive(isChinese));
    }
}
