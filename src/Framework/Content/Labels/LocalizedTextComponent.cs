/*
 * Links a localized text to the localization service for as long as the component lives. Starting
 * subscribes to the text, registers for language changes and refreshes; if the core is not ready,
 * registration is tried again once it is. Language changes mark the text dirty and then call
 * TextUpdated, which subclasses implement.
 */
namespace Tarvel.Localization;

/// <summary>
/// Keeps a <see cref="LocalizedText"/> in the active language, and tells its subclass of each new value.
/// </summary>
public abstract class LocalizedTextComponent : Component, ILanguageChangeObserver
{
    public LocalizedText localizedText = new();

    public LocalizedText Text => localizedText;

    /// <summary>
    /// Changed only by the service's callbacks, and checked before registering or unregistering so
    /// that neither is repeated.
    /// </summary>
    public bool RegisteredInLocalizationService { get; private set; }

    public void OnRegisteredToLanguageChanges() => RegisteredInLocalizationService = true;

    public void OnUnregisteredFromLanguageChanges() => RegisteredInLocalizationService = false;

    public void OnLanguageChanged(ILanguage language) => Refresh();

    void ILanguageChangeObserver.OnLanguageChanged(string language) => Refresh();

    public void LocaleOnLanguageChanged(ILanguage? newLanguage) => Refresh();

    [Obsolete("LocaleOnLanguageChanged(string newLanguage) is obsolete. " +
        "Use LocaleOnLanguageChanged(ILanguage newLanguage) instead.")]
    public void LocaleOnLanguageChanged(string newLanguage) => Refresh();

    protected override void OnStart()
    {
        Initialize();
        Refresh();
    }

    protected override void OnDestroy() => Deinitialize();

    protected virtual void Initialize()
    {
        // Binds to the current LocalizedText instance, so an override that replaces localizedText
        // must do so before calling this.
        localizedText.ValueUpdated += TextUpdated;
        if (!Core.IsInitialized)
        {
            Core.InitializationSucceeded += FollowLanguage;
        }

        FollowLanguage();
    }

    protected virtual void Deinitialize()
    {
        // Removing a handler that was never added does nothing, so no check is needed.
        Core.InitializationSucceeded -= FollowLanguage;
        if (RegisteredInLocalizationService)
        {
            Core.GetService<ILocalizationService>()?.UnregisterILanguageChangeObserver(this);
        }

        localizedText.ValueUpdated -= TextUpdated;
    }

    /// <summary>
    /// Runs more than once during start, so implementations must tolerate repeated calls with an
    /// unchanged value.
    /// </summary>
    protected abstract void TextUpdated();

    private void FollowLanguage()
    {
        if (!RegisteredInLocalizationService)
        {
            Core.GetService<ILocalizationService>()?.RegisterILanguageChangeObserver(this);
        }

        Refresh();
    }

    private void Refresh()
    {
        localizedText.MarkDirty();
        TextUpdated();
    }
}
