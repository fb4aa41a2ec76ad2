using System.Diagnostics;
using ScrapPress.Desktop;
using ScrapPress.StandIns;
using ScrapPress.StandIns.Overlays;
using ScrapPress.World.Scenarios;

namespace ScrapPress.Playtest;

/// <summary>Crushes vehicle after vehicle while clicking, pressing Escape, starting videos and losing focus at random.</summary>
internal sealed class RestlessPlayer(Player player, Random random, int vehicles)
{
    // With no vehicle crushed in this much play, the game is taken to hang.
    private const float HangSeconds = 180;

    private static readonly DeviceSettings[] Phones =
    [
        new(),
        new() { NoFill = true },
        new() { FailingShow = true },
        new() { FailingFetch = true },
        new() { Offline = true },
    ];

    private readonly List<string> faults = [];
    private readonly List<(string When, Census Census, FrameStatistics? Drawn)> censuses = [];
    private int crushedAtStart;
    private int lastCrushed;
    private double lastCrushAt;

    private int Done => player.Crushed - crushedAtStart;

    public List<string> Play()
    {
        player.StartPlaying();
        crushedAtStart = lastCrushed = player.Crushed;
        IReadOnlyList<ScenarioDesign> scenarios = ScenarioCatalog.All;
        int perScenario = Math.Max(1, vehicles / (scenarios.Count * Phones.Length));
        int leg = 0;
        var watch = Stopwatch.StartNew();
        while (Done < vehicles && faults.Count == 0)
        {
            // Each leg plays one scenario on one kind of phone; the census is taken after the first few legs.
            string scenario = scenarios[leg / Phones.Length % scenarios.Count].Name;
            SetPhone(Phones[leg % Phones.Length]);
            SwitchTo(scenario);
            int target = Math.Min(vehicles, Done + perScenario);
            while (Done < target && faults.Count == 0)
            {
                Act();
            }

            leg++;
            if (censuses.Count == 0 && Done >= Math.Min(vehicles / 10 + 1, vehicles))
            {
                TakeCensus("start");
            }
            else if (censuses.Count == 1 && Done >= vehicles / 2)
            {
                TakeCensus("middle");
            }

            Console.WriteLine($"{Done} vehicles in {watch.Elapsed.TotalSeconds:0} s, coins {player.Coins:0}");
        }

        TakeCensus("end");
        if (faults.Count == 0)
        {
            faults.AddRange(censuses[^1].Census.GrowthSince(censuses[0].Census));
            if (censuses[^1].Drawn is { } end && censuses[0].Drawn is { } start)
            {
                CheckDrawn(start, end);
            }
        }

        return faults;
    }

    private void CheckDrawn(FrameStatistics start, FrameStatistics end)
    {
        if (end.Meshes > start.Meshes * 1.25 + 100)
        {
            faults.Add($"meshes on the device grew from {start.Meshes} to {end.Meshes}");
        }

        if (end.Textures > start.Textures * 1.25 + 20)
        {
            faults.Add($"textures on the device grew from {start.Textures} to {end.Textures}");
        }
    }

    /// <summary>One thing a restless player does, with the press held down between them.</summary>
    private void Act()
    {
        // In front of an ad or a page, holding the press would only tap it again and again; a player leaves soon.
        int roll = random.Next(100);
        if (Overlay.Top is not null && roll < 50)
        {
            player.PressBack();
        }
        else if (roll < 55)
        {
            player.Hold();
            Run(random.Next(10, 120));
            player.Release();
        }
        else if (roll < 70)
        {
            player.Host.Click(RandomPoint());
        }
        else if (roll < 78)
        {
            // A double click: the second press comes within a few frames of the first release.
            Vector2 point = RandomPoint();
            player.Host.Click(point);
            player.Host.Click(point);
        }
        else if (roll < 85)
        {
            player.PressBack();
        }
        else if (roll < 90)
        {
            StartVideoMidCrush();
        }
        else if (roll < 95)
        {
            App.SetWindowState(focused: false, minimised: random.Next(3) == 0);
            Run(random.Next(5, 60));
            App.SetWindowState(focused: true, minimised: false);
        }
        else
        {
            Run(random.Next(30, 300));
        }

        Check();
    }

    private void StartVideoMidCrush()
    {
        player.Hold();
        Run(random.Next(5, 40));
        if (GameBoosts.InstanceOrNull is { } boosts)
        {
            boosts.TryAddBoostForVideo((GameBoosts.BoostTypeEnum)random.Next((int)GameBoosts.BoostTypeEnum.LENGTH));
        }

        Run(random.Next(5, 40));
        player.Release();
    }

    private Vector2 RandomPoint() =>
        new(random.NextSingle() * Display.Width, random.NextSingle() * Display.Height);

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            player.Host.Step();
            if (CoinsManager.InstanceOrNull is { Coins: < 0 } coins)
            {
                faults.Add($"the balance went negative: {coins.Coins}");
                return;
            }
        }
    }

    private void Check()
    {
        if (player.Crushed != lastCrushed)
        {
            (lastCrushed, lastCrushAt) = (player.Crushed, player.Seconds);
        }
        else if (player.Seconds - lastCrushAt > HangSeconds)
        {
            faults.Add($"no vehicle was crushed in {HangSeconds} s of play "
                + $"(board {player.Board}, paused {App.IsPaused}, overlay {Overlay.Top?.GetType().Name ?? "none"})");
        }
    }

    /// <summary>Reloads the game into the scenario, as its board does, and clears whatever stands in front of the press.</summary>
    private void SwitchTo(string scenario)
    {
        App.SetWindowState(focused: true, minimised: false);
        ScenarioManager.Instance.loadedScenarioName = scenario;
        ScenarioManager.Instance.StartScenarioCor(stopBeforeStart: false);
        player.Host.RunUntil(
            () => GameManager.inGameplay && ScenarioManager.IsScenarioLoaded && Scenes.Active.Name == scenario,
            seconds: 60);
        lastCrushAt = player.Seconds;
    }

    /// <summary>Goes back to the first scenario, so that each count is of the same scenery, lets everything loose settle
    /// and go, then counts.</summary>
    private void TakeCensus(string when)
    {
        SwitchTo(ScenarioCatalog.All[0].Name);
        for (int i = 0; i < 5; i++)
        {
            player.PressBack();
            Run(30);
        }

        Run(40 * HeadlessHost.FramesPerSecond);
        var census = Census.Take();
        FrameStatistics? drawn = player.Host is WindowedHost windowed ? windowed.Window.Statistics : null;
        censuses.Add((when, census, drawn));
        Console.WriteLine($"census at {when,-6}: {census}{(drawn is { } d ? $" {d.Meshes,5} meshes {d.Textures,4} textures" : "")}");
    }

    /// <summary>The stand-ins read the phone's settings as they go, so the next leg behaves as another phone.</summary>
    private static void SetPhone(DeviceSettings phone)
    {
        typeof(Phone).GetProperty(nameof(Phone.Settings))!.SetValue(null, phone);
        Device.IsOnline = !phone.Offline;
    }
}
