using ScrapPress.StandIns;
using ScrapPress.World;

namespace ScrapPress.Playtest;

/// <summary>
/// The real game, started in a folder of its own on a virtual clock and played through the pointer and the keys, as a
/// player would. The engine's state is static, so a process holds one player.
/// </summary>
internal sealed partial class Player : IDisposable
{
    private readonly string folder;
    private readonly bool ownsFolder;

    private Player(string folder, bool ownsFolder, Func<HostOptions, HeadlessHost> start, int seed, Action? prepare)
    {
        (this.folder, this.ownsFolder) = (folder, ownsFolder);
        EngineLog.Written += Watch;
        Host = start(new HostOptions
        {
            DataFolder = folder,
            Install = () =>
            {
                prepare?.Invoke();
                Install();
            },
            FirstScene = GameContent.FirstScene,
            Seed = seed,
        });
    }

    public HeadlessHost Host { get; }

    /// <summary>The exceptions logged so far, each with its first line only.</summary>
    public List<string> Exceptions { get; } = [];

    /// <summary>Seconds of play on the virtual clock since the launch.</summary>
    public double Seconds => (Host.Time.GetUtcNow() - HeadlessHost.Epoch).TotalSeconds;

    public decimal Coins => CoinsManager.Instance.Coins;

    public int Crushed => GameManager.Instance.CrushedVehicleCounter;

    public BoardManager.Board Board => BoardManager.Instance.CurrentBoard;

    /// <summary>Launches the game, in <paramref name="folder"/> or in an empty folder that is removed later.</summary>
    /// <param name="host">Starts the engine; by default headless.</param>
    /// <param name="prepare">Runs once the preferences are open and before the game reads any.</param>
    public static Player Launch(
        string? folder = null, int seed = 1, Func<HostOptions, HeadlessHost>? host = null, Action? prepare = null)
    {
        bool ownsFolder = folder is null;
        folder ??= Directory.CreateTempSubdirectory("scrap-press-").FullName;
        return new Player(folder, ownsFolder, host ?? (options => new HeadlessHost(options)), seed, prepare);
    }

    /// <summary>Runs until the game is playable, clicking through the launch's popups as a new player would.</summary>
    public void StartPlaying()
    {
        Host.RunUntil(() => GameManager.inGameplay, seconds: 60);
        DismissPopups();
    }

    public void Run(float seconds) => Host.Run(seconds);

    public void Dispose()
    {
        Host.Dispose();
        EngineLog.Written -= Watch;
        if (ownsFolder)
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Install()
    {
        Phone.Install();
        GameContent.Install();
    }

    private void Watch(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
        {
            Exceptions.Add(entry.Message.Split('\n')[0]);
        }
    }
}
