/*
 * Shows a growing share of the press decorations as the power level rises. On creation the groups
 * are flattened into one ordered list and the current level is applied; later changes arrive
 * through the ParametersManager event. Each update recomputes visibility for the whole list.
 * Unless arm groups count separately, those after the first then copy its states.
 */
using Utils;

/// <summary>Bolts decorations onto the press as the power level nears the next scenario.</summary>
public sealed class UpgradeObjectManager : ActorSingleton<UpgradeObjectManager>
{
    /// <summary>The pop-in tween that is copied onto each decoration. Keep it on an inactive object.</summary>
    public AnimatedObject? upgradeObjectAnim;

    /// <summary>When clear, the arm groups mirror the first arm group instead of counting by themselves.</summary>
    public bool useArmsUpgradesSeparatelly;

    /// <summary>The groups in order; left empty, every group below this object.</summary>
    public List<UpgradeParent> allUpgradesOrder = [];

    public List<UpgradeParent> armsUpgradeParents = [];

    /// <summary>
    /// Parallel to disablePreviousObject: one index addresses a decoration and its flag, so both
    /// must be filled together.
    /// </summary>
    private readonly List<SceneObject> upgradeObjects = [];
    private readonly List<bool> disablePreviousObject = [];

    public void OnParameterChanged(ParametersManager.ParameterType type, int upgradeLevel, int upgradePerScenario)
    {
        if (type == ParametersManager.ParameterType.power)
        {
            UpdateObjects(upgradePerScenario, ParametersManager.Instance.powerItemIndex);
        }
    }

    public void UpdateObjects(int level, int maxSteeps)
    {
        // The extra step in the divisor holds the full set back until the maximum: with a maximum
        // of 4 and 10 decorations, level 3 shows 6 and level 4 shows 10.
        float share = level < maxSteeps ? level / (maxSteeps + 1f) : 1;
        int shown = Maths.RoundToInt(share * upgradeObjects.Count);
        for (int i = 0; i < upgradeObjects.Count; i++)
        {
            // A decoration gives way only once its successor is itself shown.
            bool replaced = i + 1 < shown && disablePreviousObject[i + 1];
            UpgradeParent.SetVisible(upgradeObjects[i], i < shown && !replaced, upgradeObjectAnim);
        }

        if (!useArmsUpgradesSeparatelly)
        {
            // Must follow the loop, whose resulting active states are copied here.
            foreach (UpgradeParent mirror in armsUpgradeParents.Skip(1))
            {
                mirror.CloneUpgradeObjectStates(armsUpgradeParents[0].UpgradeObjects, upgradeObjectAnim);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must precede the first update, which can hide decorations: a group collects only
        // children that are still active.
        CollectDecorations();

        const ParametersManager.ParameterType Power = ParametersManager.ParameterType.power;
        ParametersManager parameters = ParametersManager.Instance;
        OnParameterChanged(Power, parameters.GetUpgradeLevel(Power), parameters.GetUpgradeLevelPerScenario(Power));
        parameters.OnParameterChangedEvent += OnParameterChanged;
    }

    protected override void OnDestroy() =>
        ParametersManager.InstanceOrNull?.OnParameterChangedEvent -= OnParameterChanged;

    private void CollectDecorations()
    {
        if (allUpgradesOrder.Count == 0)
        {
            allUpgradesOrder.AddRange(Owner.GetAllInChildren<UpgradeParent>());
        }

        UpgradeParent? firstArmGroup = allUpgradesOrder.Find(armsUpgradeParents.Contains);
        foreach (UpgradeParent group in allUpgradesOrder)
        {
            if (useArmsUpgradesSeparatelly || group == firstArmGroup || !armsUpgradeParents.Contains(group))
            {
                upgradeObjects.AddRange(group.UpgradeObjects);
                disablePreviousObject.AddRange(group.CanDisablePreviousObject);
            }
        }
    }
}
