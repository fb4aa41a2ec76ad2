using ScrapPress.World;

namespace ScrapPress.Testing;

/// <summary>
/// The real game, run headless and played through the pointer. Use it inside a <see cref="Sandbox"/>; a restart is a
/// second sandbox on the same folder. Disposing it quits, and fails the test if an exception was logged.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private TestGame(TestHost host) => Host = host;

    public TestHost Host { get; }

    public decimal Coins => CoinsManager.Instance.Coins;

    public int Crushed => GameManager.Instance.CrushedVehicleCounter;

    public BoardManager.Board Board => BoardManager.Instance.CurrentBoard;

    public VehicleShapesController Supply => VehicleShapesController.Instance;

    public PressArmController Press => PressArmController.Instance;

    /// <summary>A point on the press, clear of all controls.</summary>
    private static Vector2 OnThePress => new(Display.Width * 0.5f, Display.Height * 0.5f);

    /// <summary>Launches the game and clicks through whatever stands between the launch and play.</summary>
    public static TestGame Start(GameSetup? setup = null)
    {
        TestGame game = Launch(setup);
        game.Host.RunUntil(() => GameManager.inGameplay);
        game.DismissPopups();
        return game;
    }

    /// <summary>Launches the game and runs no frame, for tests of the start itself.</summary>
    public static TestGame Launch(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        return new TestGame(
            TestHost.Start(setup.Folder, setup.Install, GameContent.FirstScene, setup.Later, setup.Seed));
    }

    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Moves the clocks on at once, as if the machine had slept, and runs a frame.</summary>
    public void Skip(TimeSpan time)
    {
        Host.Time.Advance(time);
        Host.Step();
    }

    /// <summary>Runs until a vehicle stands on the press.</summary>
    public VehicleShapes AwaitVehicle()
    {
        Host.RunUntil(() => Supply.CurrentVehicle is { CanCrushing: true });
        return Supply.CurrentVehicle!;
    }

    /// <summary>Lets the press run by itself until so many more wrecks have left.</summary>
    public void AwaitCrush(int vehicles = 1)
    {
        int target = Crushed + vehicles;
        Host.RunUntil(() => Crushed >= target, seconds: 30 * vehicles);
    }

    /// <summary>Holds the pointer down until so many more wrecks have left.</summary>
    public void HoldToCrush(int vehicles = 1)
    {
        Hold();
        AwaitCrush(vehicles);
        Release();
    }

    public void Hold() => Host.Press(OnThePress);

    public void Release() => Host.Release();

    public void Tap() => Host.Click(OnThePress);

    public void Dispose() => Host.Dispose();
}
