/*
 * Opens a scene with the debug panel hidden and the debug state off, then ties each toggle to its
 * switch in DebugController. The panel and the debug state follow one remote flag, read at once if
 * the remote values are ready and otherwise when PluginsBinding announces the end of its fetch.
 * The switches are static there, so their values carry over to the next scene.
 */
using Utils;

/// <summary>Shows the panel of debug switches when the remote values ask for it.</summary>
public sealed class DebugEnabler : Component
{
    public const string DebugParameterKey = "_GAME_DEBUG";

    public required SceneObject debugPanel;

    /// <summary>One for each <see cref="DebugValueType"/>, in its order.</summary>
    public required Toggle[] debugToggles;

    public void RefreshDebugUI()
    {
        // The event also comes after a failed fetch; the flag then reads false and the panel stays
        // hidden.
        PluginsBinding.InitializationEvent -= RefreshDebugUI;
        bool isDebug = RemoteValue.GetParameter(DebugParameterKey, false);
        debugPanel.SetActive(isDebug);
        DebugController.ChangeDebugState(isDebug);
    }

    public void SetDebugValue(DebugValueType type, bool value) => DebugController.SetDebugValue(type, value);

    /// <summary>Does nothing: no shipped build gives coins away.</summary>
    public void AddCoins(decimal amount = 0)
    {
    }

    protected override void OnStart()
    {
        debugPanel.SetActive(false);
        DebugController.Init();
        foreach (var (index, toggle) in debugToggles.Index())
        {
            // The place in the array picks the switch: toggle 1 drives HUD_ENABLED.
            var type = (DebugValueType)index;
            toggle.IsOn = DebugController.GetDebugValue(type);
            toggle.OnChanged.Add(value => SetDebugValue(type, value));
        }

        if (PluginsBinding.IsReady)
        {
            RefreshDebugUI();
        }
        else
        {
            PluginsBinding.InitializationEvent += RefreshDebugUI;
        }
    }

    protected override void OnDestroy()
    {
        Array.ForEach(debugToggles, toggle => toggle.OnChanged.Clear());
        PluginsBinding.InitializationEvent -= RefreshDebugUI;
    }
}
