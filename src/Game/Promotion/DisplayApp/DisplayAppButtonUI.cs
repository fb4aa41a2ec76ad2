/// <summary>Opens the link of a promoted application from an interface button.</summary>
public sealed class DisplayAppButtonUI : Component
{
    public DisplayAppEnumType crossPromoType = DisplayAppEnumType.NONE;
    public Button? button;

    public void ButtonClicked()
    {
        if (crossPromoType != DisplayAppEnumType.NONE)
        {
            DisplayAppController.DisplayAppPage(crossPromoType, "gameplay");
        }
    }

    protected override void OnStart()
    {
        button ??= Owner.Get<Button>();
        button?.OnClick.Add(ButtonClicked);
    }
}
