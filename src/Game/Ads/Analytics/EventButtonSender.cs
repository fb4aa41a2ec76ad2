/// <summary>Reports each press of the button on its object to analytics.</summary>
public sealed class EventButtonSender : Component
{
    /// <summary>In upper case. A button without a name sends nothing.</summary>
    public string buttonName = "";

    /// <summary>For builders: upper-cases the name, taking the object's when there is none.</summary>
    public void OnValidate() => buttonName = (buttonName.Length > 0 ? buttonName : Owner.Name).ToUpperInvariant();

    protected override void OnCreate()
    {
        if (buttonName.Length > 0)
        {
            Owner.Get<Button>()?.OnClick.Add(() => EventManager.LogButtonClicked(buttonName));
        }
    }
}
