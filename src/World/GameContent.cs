/*
 * Makes the game's resources, services, catalogues and first scene known to the engine. Install is
 * the way in: it mounts this assembly's resources, sets up the framework, then registers
 * scenarios, vehicles, promoted apps and the scene builder. Work that has to wait for the first
 * scene is hooked to App events instead of being run here. A second call to Install would hook
 * those handlers twice.
 */
using System.Reflection;
using System.Text;
using ScrapPress.World.Scenarios;
using ScrapPress.World.Vehicles;
using Tarvel;
using Tarvel.Engine;

namespace ScrapPress.World;

/// <summary>Makes everything that is authored known to the engine.</summary>
public static class GameContent
{
    public const string FirstScene = GameManager.SceneName;

    private const string BuildNumber = "1";

    /// <summary>Where the framework looks for services and configured types, in this order.</summary>
    private static readonly string[] Assemblies =
        ["ScrapPress.Purchasing", "ScrapPress.CrossPromo", "ScrapPress.Sdk", "ScrapPress.Game", "ScrapPress.World"];

    /// <summary>
    /// A system that is neither Windows nor macOS gets the Linux code.
    /// </summary>
    private static int PlatformCode =>
        OperatingSystem.IsWindows() ? Platform.WindowsStandalone
        : OperatingSystem.IsMacOS() ? Platform.macOS
        : Platform.Linux;

    public static void Install()
    {
        Resources.Mount(typeof(GameContent).Assembly);
        InstallFramework();
        ScenarioCatalog.Register();
        VehicleRoster.Register();
        PromotedApps.Register();
        Scenes.Register(FirstScene, MainScene.Build);
    }

    private static void InstallFramework()
    {
        // Assembly.Load throws when a listed assembly can't be found, which ends Install before
        // the registrations below.
        FrameworkHost.Install([.. Assemblies.Select(Assembly.Load)]);
        Resources.Register(VersionInfo.ResourcePath, () => new VersionInfo
        {
            versionString = App.Version,
            buildNumberString = BuildNumber,
            bundleVersionCode = BuildNumber,
        });
        // Written as ASCII digits, not as a binary number: a code of 13 would become the two
        // characters 1 and 3.
        Resources.RegisterFile(Platform.PlatformFileResourcePath, Encoding.ASCII.GetBytes($"{PlatformCode}"));
        Resources.Register(TesterGUI.ViewResource, () => new TesterGUI.ViewBuilder(TesterScreen.Build));
        App.FirstSceneBuilt += MultiProjectTypeConfig.InitializeBeforeSceneLoad;
        App.AfterFirstScene += MultiProjectTypeConfig.InitializeAfterSceneLoad;
        App.BeforeFirstScene += EnginePurchasingBinding.InitializePurchasingOnLoad;
    }
}
