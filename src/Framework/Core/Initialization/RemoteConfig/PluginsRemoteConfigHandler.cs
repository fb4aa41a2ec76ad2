using Tarvel.Config;

namespace Tarvel.Initialization;

/// <summary>The default handler: never holds the start-up, and patches through the plug-ins service after it.</summary>
public sealed class PluginsRemoteConfigHandler : IRemoteConfigHandler
{
    private string coreDiffKey = "";

    public bool IsAwaitable => false;

    public void Initialize(Action? continuation)
    {
        coreDiffKey = Core.Config
            .GetDeserializedPropertyTree<PluginsRemoteHandlerConfig>(PluginsRemoteHandlerConfig.ConfigKey)
            ?.coreDiffKey ?? "";
        if (coreDiffKey.Length > 0)
        {
            Core.InitializationSucceeded += OnCoreInitialized;
        }

        continuation?.Invoke();
    }

    public void Deinitialize(Action? continuation)
    {
        Core.InitializationSucceeded -= OnCoreInitialized;
        Core.Plugins?.Initialized -= OnPluginsReady;
        Core.Plugins?.Config?.NewConfigDownloaded -= TryApplyPatch;
        continuation?.Invoke();
    }

    private void OnCoreInitialized()
    {
        if (Core.Plugins is { IsInitialized: true })
        {
            OnPluginsReady();
        }
        else
        {
            Core.Plugins?.Initialized += OnPluginsReady;
        }
    }

    private void OnPluginsReady()
    {
        Core.Plugins?.Initialized -= OnPluginsReady;
        TryApplyPatch();
        Core.Plugins?.Config?.NewConfigDownloaded += TryApplyPatch;
    }

    private void TryApplyPatch()
    {
        if (Core.Plugins?.Config?.GetParameter(coreDiffKey, "") is { Length: > 0 } patch)
        {
            ConfigTools.ApplyPatch(patch, true);
        }
    }
}
