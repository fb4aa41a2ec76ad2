using Tarvel;
using Tarvel.Advertisements;
using Tarvel.Assets;
using Tarvel.Audio;
using Tarvel.Config;
using Tarvel.Data;
using Tarvel.Engine;
using Tarvel.Initialization;
using Tarvel.Input;
using Tarvel.Localization;
using Tarvel.Logging;
using Tarvel.Plugins;
using Tarvel.States;
using Tarvel.Store;
using Tarvel.UI;

// The initializer fills each writable property by its declared type; one that no service matches stays empty.
public static partial class Core
{
    /// <summary>The live configuration. Absent only between a deinitialization and the next start.</summary>
    public static Config Config { get => Started(ref field); private set; } = null!;

    public static IDataService? Data { get => Started(ref field); private set; }

    public static IActorHostService? ActorHost { get => Started(ref field); private set; }

    public static IActivityService? Activity { get => Started(ref field); private set; }

    public static IStateService? States { get => Started(ref field); private set; }

    public static IInputService? Input { get => Started(ref field); private set; }

    public static IAssetsService? Assets { get => Started(ref field); private set; }

    public static IAdvertsService? Adverts { get => Started(ref field); private set; }

    public static IAudioService? Audio { get => Started(ref field); private set; }

    public static ILocalizationService? Localization { get => Started(ref field); private set; }

    public static IPluginsService? Plugins { get => Started(ref field); private set; }

    public static IStoreService? Store { get => Started(ref field); private set; }

    public static IUIService? UI { get => Started(ref field); private set; }

    public static ILoggerConfiguratorService? LoggerConfigurator { get => Started(ref field); private set; }

    public static IRemoteConfigHandler? RemoteConfigHandler { get => Started(ref field); private set; }

    [Obsolete("Locale is obsolete and will be removed in the future. Use Localization instead.")]
    public static ILocaleService? Locale => Localization as ILocaleService;

    // By reference, because the start is what fills the slot.
    private static T Started<T>(ref T slot)
    {
        StartOnFirstUse();
        return slot;
    }
}
