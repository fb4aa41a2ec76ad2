/// <summary>Has a panel lay itself out again, and fit its content, each time it is enabled.</summary>
public sealed class EnableContentSizeFitterOnAwake : Component
{
    public bool refreshOnEnable;

    /// <summary>The layout group, which is also what fits the panel to its content.</summary>
    private LayoutGroup? LG;

    public void SetState(bool state) => LG?.Enabled = state;

    protected override void OnCreate()
    {
        LG = Owner.Get<LayoutGroup>();
        SetState(true);
    }

    protected override void OnEnable()
    {
        if (refreshOnEnable)
        {
            StartRoutine(Refresh());
        }
    }

    private IEnumerator<Wait> Refresh()
    {
        SetState(false);
        yield return Wait.Frame;
        SetState(true);
    }
}
