using ScrapPress.World.Scenarios;
using ScrapPress.World.Vehicles;

namespace ScrapPress.World;

/// <summary>Makes everything that is authored known to the engine.</summary>
public static class GameContent
{
    public const string FirstScene = GameManager.SceneName;

    public static void Install()
    {
        Resources.Mount(typeof(GameContent).Assembly);
        ScenarioCatalog.Register();
        VehicleRoster.Register();
        Scenes.Register(FirstScene, MainScene.Build);
    }
}
