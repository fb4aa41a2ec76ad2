/// <summary>The look-up that the two camera markers share.</summary>
internal static class CameraMarker
{
    public static T? Find<T>(ref T? registered)
        where T : Component
    {
        registered = registered.OrNull() ?? Scenes.FindComponent<T>();
        if (registered is null)
        {
            EngineLog.Error($"{typeof(T).Name} not found!");
        }

        return registered;
    }
}
