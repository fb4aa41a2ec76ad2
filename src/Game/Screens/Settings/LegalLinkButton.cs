using Tarvel.Metadata;

/// <summary>Makes the button on its object open one of the legal pages.</summary>
public abstract class LegalLinkButton : Component
{
    public SceneObject[] contents = [];

    /// <summary>An address set here wins over the metadata service's.</summary>
    public string urlToOpen = "";

    public void ButtonClick()
    {
        if (urlToOpen.Length == 0 && Core.IsInitialized && Core.GetService<IApplicationMetadataService>() is { } metadata)
        {
            urlToOpen = AddressFrom(metadata) ?? "";
        }

        if (urlToOpen.Length > 0)
        {
            AddressOpener.Open(urlToOpen);
        }
    }

    protected abstract string? AddressFrom(IApplicationMetadataService metadata);

    protected override void OnStart() => Owner.Get<Button>()?.OnClick.Add(ButtonClick);
}
