/// <summary>Reports each press of the button on its object to analytics.</summary>
public sealed class EventButtonSender : Component
{
    /// <summary>In upper case. A button without a name sends nothing.</summary>
    public string buttonName = "";

    /// <summary>The button on the same object, found when this component is created.</summary>
    public Button? button;

    /// <summary>Whether the button had a name when this component was created.</summary>
    public bool canSendEvent;

    /// <summary>For builders: upper-cases the name, taking the object's when there is none.</summary>
    public void OnValidate() => buttonName = (buttonName.Length > 0 ? buttonName : Owner.Name).ToUpperInvariant();

    protected override void OnCreate()
    {
        canSendEvent = buttonName.Length > 0;
        button = Owner.Get<Button>();
        button?.OnClick.Add(Send);
    }

    private void Send()
    {
        if (canSendEvent)
        {
            EventManager.LogButtonClicked(buttonName);
        }
    }
}
