/*
 * Checks how values from remote-config.json and device.json reach the running game, and that bad
 * ones leave it playable. Launch runs no frame, so a test can look at the state before the gate,
 * PluginsBinding.IsReady, opens; it then runs frames until the gate is open and looks again. Files
 * come either from GameSetup or straight from the test, and results are read from the settings,
 * the log and the analytics journal.
 */
using ScrapPress.StandIns;
using Tarvel.Metadata;
using Utils;

namespace ScrapPress.Game.Tests;

public sealed class RemoteValueTests
{
    /// <summary>
    /// The address in force when no patch applies; the tests compare with it to show that the
    /// defaults held.
    /// </summary>
    private const string PackagedUrl = "https://pellor.example/privacy";
    private const string Patch = """{"core_applicationMetadata": {"privacyPolicyUrl": "https://new.example/"}}""";

    // A patch that names a member twice, a name that the error quotes.
    private const string RepeatedMember =
        """{"CORE_CONFIG_DIFF": "{\"x\n    0.500 [Error] FORGED\": 1, """
        + """\"x\n    0.500 [Error] FORGED\": 2}"}""";

    /// <summary>
    /// Asks the service at each use, so that a patch applied while the game runs is seen.
    /// </summary>
    private static string? PrivacyUrl => Core.GetService<IApplicationMetadataService>()!.GetPrivacyPolicyUrl();

    [Fact]
    public void TheGameStartsThroughTheFacadeWithLocalizationReadyForTheFirstComponent() => Sandbox.Run(() =>
    {
        var probe = new FirstComponent();
        // EditScene runs before any component of the scene is created, so the probe's OnCreate
        // shows whether localization was ready by then.
        using var game = TestGame.Start(new GameSetup { EditScene = () => new SceneObject("Probe").Add(probe) });

        Assert.Equal("Important Notice", probe.Translation);
        Assert.Equal((true, true, false), (Core.IsInitialized, PluginsBinding.IsReady, PluginsBinding.isInReview));
    });

    /// <summary>
    /// Three launches on one folder: the first fetches the patch, the second fails to fetch and
    /// keeps the patch of the first, and the third fetches successfully without one and returns to
    /// the packaged address.
    /// </summary>
    [Fact]
    public void APatchChangesALiveSettingSurvivesAFailedFetchAndCanBeWithdrawn()
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            var setup = new GameSetup { Folder = folder.Path, Remote = { ["CORE_CONFIG_DIFF"] = Patch } };
            using var game = TestGame.Launch(setup);
            // No frame has run yet, so the patch can't have been applied.
            Assert.Equal(PackagedUrl, PrivacyUrl);
            game.Host.RunUntil(() => PluginsBinding.IsReady);
            Assert.Equal("https://new.example/", PrivacyUrl);
        });

        // GameSetup writes this file when Remote has entries but doesn't remove an old one, so the
        // patch would otherwise be fetched again.
        File.Delete(Path.Combine(folder.Path, "remote-config.json"));
        Sandbox.Run(() =>
        {
            var device = new DeviceSettings { FailingFetch = true };
            using var game = TestGame.Start(new GameSetup { Folder = folder.Path, Device = device });
            Assert.True(game.Host.Logged("Downloading Firebase Remote Config failed."));
            Assert.Equal(("https://new.example/", false), (PrivacyUrl, PluginsBinding.isInReview));
        });

        Sandbox.Run(() =>
        {
            // The new settings overwrite the device.json of the launch before, whose failing fetch
            // would otherwise still apply.
            using var game = TestGame.Start(new GameSetup { Folder = folder.Path, Device = new DeviceSettings() });
            Assert.Equal(PackagedUrl, PrivacyUrl);
        });
    }

    /// <summary>
    /// A failed fetch in a new folder leaves the gate shut and the game in review. A malformed file
    /// or value is logged and passed over, and the gate still opens. In both cases the
    /// initialization event is raised exactly once.
    /// </summary>
    [Theory]
    [InlineData("device.json", """{"failingFetch": true}""", false, "Downloading Firebase Remote Config failed.")]
    [InlineData("device.json", """{"offline": true}""", false, "Downloading Firebase Remote Config failed.")]
    [InlineData("device.json", """{"offline": "maybe"}""", true, "Ignoring device.json")]
    [InlineData("device.json", """{"locale": "not a locale"}""", true, "Ignoring the unknown locale")]
    [InlineData("remote-config.json", "[1, 2", true, "Ignoring remote-config.json")]
    [InlineData("remote-config.json", """{"CORE_CONFIG_DIFF": "{\"a\" 1}"}""", true, "Unable to apply patch.")]
    public void BadInputLeavesTheGamePlayingOnDefaults(
        string file, string content, bool ready, string logged) => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, file), content);
        int announcements = 0;
        // Subscribed before the launch, so that no announcement is missed.
        PluginsBinding.InitializationEvent += () => announcements++;

        // Device and Remote are left unset here, so GameSetup doesn't overwrite the file under
        // test.
        using var game = TestGame.Start(GameSetup.Veteran() with { Folder = folder.Path });
        game.AwaitCrush();

        Assert.True(game.Host.Logged(logged));
        Assert.Equal((1, ready, !ready), (announcements, PluginsBinding.IsReady, PluginsBinding.isInReview));
        Assert.Equal(PackagedUrl, PrivacyUrl);
    });

    /// <summary>
    /// Each file holds a line that reads as an entry of the game's own, and a NUL, where the log quotes it.
    /// </summary>
    [Theory]
    [InlineData("device.json", """{"locale": "x\n    0.500 [Error] FORGED ENTRY\u0000"}""")]
    [InlineData("device.json", """{"x\n    0.500 [Error] FORGED ENTRY\u0000": 1}""")]
    [InlineData("preferences.json", """{"x\n    0.500 [Error] FORGED ENTRY\u0000": true}""")]
    [InlineData("remote-config.json", """{"CORE_CONFIG_DIFF": "{\"a\"\n    0.500 [Error] FORGED ENTRY\u0000"}""")]
    [InlineData("remote-config.json", RepeatedMember)]
    public void TextFromAFileStaysOnTheLineOfItsEntry(string file, string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, file), content);
        Sandbox.Run(() =>
        {
            // Disposed at once: the launch alone has to log the bad text, and the game has quit
            // before the log is read.
            using var game = TestGame.Start(new GameSetup { Folder = folder.Path });
        });

        string log = File.ReadAllText(Path.Combine(folder.Path, "game.log"));
        // A verbatim string, so this looks for a backslash followed by an n: the line break must
        // have been escaped in the log.
        Assert.Contains(@"\n    0.500 [Error] FORGED", log);
        // Had the break been written as it is, the forged text would begin a line of its own with
        // this time stamp.
        Assert.DoesNotContain(log.Split('\n'), line => line.StartsWith("    0.500 ", StringComparison.Ordinal));
        Assert.DoesNotContain('\0', log);
    }

    [Theory]
    [InlineData("device.json", """{"locale": "{0}"}""")]
    [InlineData("remote-config.json", """{"CORE_CONFIG_DIFF": "{0}"}""")]
    public void AnOversizedFileIsIgnoredUnread(string file, string shape) => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        // 2 << 20 is 2,097,152 characters, twice the 1,048,576 bytes allowed.
        File.WriteAllText(Path.Combine(folder.Path, file), shape.Replace("{0}", new string('x', 2 << 20)));

        using var game = TestGame.Start(GameSetup.Veteran() with { Folder = folder.Path });
        game.AwaitCrush();

        Assert.True(game.Host.Logged($"Ignoring {file}: it holds more than the 1,048,576 bytes that it may."));
        // The long run of x is neither a known locale nor a valid patch, so either message would
        // show that the content had been used.
        Assert.False(game.Host.Logged("Ignoring the unknown locale") || game.Host.Logged("Unable to apply patch."));
        Assert.Equal(PackagedUrl, PrivacyUrl);
    });

    /// <summary>
    /// A store version ahead of the build, such as 999, means the build is out; a lower one, or
    /// text that holds no number, counts as in review.
    /// </summary>
    [Theory]
    [InlineData("0,9", true)]
    [InlineData("999", false)]
    [InlineData("soon", true)]
    public void ABuildNewerThanTheStoresIsInReview(string onStore, bool inReview) => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(new GameSetup { Remote = { ["_GAME_VERSION_ON_STORE"] = onStore } });

        Assert.Equal(inReview, PluginsBinding.isInReview);
    });

    /// <summary>
    /// The type of the default decides how the text is read, and text that doesn't fit gives the
    /// default back. "4.0" is no int, so it gives -1, but it is the float 4; "0,5" is read with a
    /// decimal comma as 0.5; "1" is not a true bool; "NaN" is refused as a float. As a string the
    /// text comes back untouched, with its spaces, and an empty value stays empty instead of
    /// becoming "missing".
    /// </summary>
    [Fact]
    public void ValuesParseAsTheTypeOfTheirDefaultOnceTheGateIsOpen() => Sandbox.Run(() =>
    {
        (string Text, int Int, float Float, bool Bool)[] cases =
        [
            (" 42 ", 42, 42, false), ("4.0", -1, 4, false), ("0,5", -1, 5, false), ("1e2", -1, 100, false),
            ("1", 1, 1, false), (" TRUE ", -1, -1, true), ("", -1, -1, false), ("NaN", -1, -1, false),
        ];
        var setup = new GameSetup { Remote = { ["list"] = ";a;;b;", ["none"] = ";;;" } };
        // Each text is its own key, so the rows of the table can be compared directly with what is
        // read back.
        Array.ForEach(cases, c => setup.Remote[c.Text] = c.Text);
        using var game = TestGame.Launch(setup);
        // The key "1" holds a readable 1, yet the default is returned as long as the gate is shut.
        Assert.Equal(-1, RemoteValue.GetParameter("1", -1));
        game.Host.RunUntil(() => PluginsBinding.IsReady);

        Assert.Equal(cases, cases.Select(c => (
            RemoteValue.GetParameter(c.Text, "missing"),
            RemoteValue.GetParameter(c.Text, -1),
            RemoteValue.GetParameter(c.Text, -1f),
            RemoteValue.GetParameter(c.Text, false))));
        // Separators at the ends are dropped but an empty item between two others is kept, so
        // ";a;;b;" gives three items.
        Assert.Equal(["a", "", "b"], RemoteValue.GetSplitParameters(';', "list", ""));
        // A value of nothing but separators gives an empty list, not the default "x".
        Assert.Empty(RemoteValue.GetSplitParameters(';', "none", "x"));
    });

    /// <summary>
    /// EARLY is logged before the gate opens and must be missing from the journal. The level end is
    /// reported twice, once with the level in the event's name and once with it as a parameter.
    /// </summary>
    [Fact]
    public void EventsAreDroppedBeforeTheGateAndCarryTheirParametersAfterIt() => Sandbox.Run(() =>
    {
        using var game = TestGame.Launch(GameSetup.Veteran());
        EventManager.LogButtonClicked("EARLY");
        game.Host.RunUntil(() => PluginsBinding.IsReady);
        EventManager.LogGameBoostEvent("ExplodingParts");
        EventManager.LogGameplayEvent(EventManager.EventType.LEVEL_END);

        // The game's own events are the ones in capitals.
        var sent = game.Host.JournalEntries
            .Where(entry => entry is { Source: "analytics", Call: "logEvent", Args: [string name, _] }
                && char.IsUpper(name[0]))
            .Select(entry => $"{entry.Args[0]} {string.Concat((IDictionary<string, object?>)entry.Args[1]!)}");

        // Concatenating a dictionary writes each pair as "[key, value]", which gives the form
        // expected here.
        const string Levels = "[SPEED_UPGRADE_LEVEL, 1][POWER_UPGRADE_LEVEL, 1][COINS_UPGRADE_LEVEL, 1]";
        Assert.Equal(
            [
                "GAME_BOOST_ExplodingParts [GAMES_PLAYED, 5][LEVEL_ID, 0][GAME_BOOST_TYPE, ExplodingParts]",
                $"LEVEL_END_0 {Levels}",
                $"LEVEL_END [LEVEL_ID, 0]{Levels}",
            ],
            sent);
    });

    /// <summary>
    /// A limit of 0 stops the event that carries the level in its name, so LEVEL_START comes alone,
    /// without a LEVEL_START_0.
    /// </summary>
    [Fact]
    public void TheRemoteLevelLimitIsKeptForTheNextLaunchAndOnlyNamedButtonsReport() => Sandbox.Run(() =>
    {
        var setup = GameSetup.Veteran();
        setup.Remote["_GAME_UNIQUE_LEVEL_EVENT_LIMIT"] = "0";
        using var game = TestGame.Launch(setup);
        // Until the gate opens the limit comes from the preferences; 12 differs from the remote 0,
        // so the change afterwards is visible.
        Preferences.SetInt("_GAME_UNIQUE_LEVEL_EVENT_LIMIT", 12);
        Assert.Equal(12, EventManager.UniqueLevelEventLimit);
        game.Host.RunUntil(() => PluginsBinding.IsReady);

        Button named = new SceneObject("Play").Add<Button>(), unnamed = new SceneObject("Quiet").Add<Button>();
        named.Owner.Add(new EventButtonSender { buttonName = "PLAY" });
        unnamed.Owner.Add<EventButtonSender>();
        named.OnClick.Invoke();
        unnamed.OnClick.Invoke();
        EventManager.LogGameplayEvent(EventManager.EventType.LEVEL_START);

        var sent = game.Host.JournalEntries
            .Where(entry => entry is { Source: "analytics", Call: "logEvent", Args: [string name, _] }
                && char.IsUpper(name[0]))
            .Select(entry => (string)entry.Args[0]! + " " + ButtonOf((IDictionary<string, object?>)entry.Args[1]!));
        // The second entry ends in a space because ButtonOf gives an empty text for an event
        // without a button.
        Assert.Equal(["BUTTON_CLICKED PLAY", "LEVEL_START "], sent);
        Assert.Equal((0, 0), (EventManager.UniqueLevelEventLimit, Preferences.GetInt("_GAME_UNIQUE_LEVEL_EVENT_LIMIT")));
    });

    /// <summary>
    /// The switch is read as a bool, for which "1" doesn't count as true, so the panel stays away.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("1")]
    public void TheDebugPanelShowsOnlyWhenAskedAndItsSwitchHidesTheHud(string value) => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(new GameSetup { Remote = { ["_GAME_DEBUG"] = value } });
        bool isDebug = value == "true";
        Assert.Equal((isDebug, isDebug), (DebugController.IsDebugEnabled, game.CanClick("DebugPanel/HUD")));

        if (isDebug)
        {
            Assert.Equal($"v{App.Version} b1", game.TextOf("DebugPanel/Version"));
            // Taken before the click and held, since the object is inactive once the switch has
            // hidden it.
            var hud = Scenes.FindComponent<DebugValueChecker>()!.objects[0];
            game.Click("DebugPanel/HUD");
            Assert.False(hud.ActiveSelf);
            game.Click("DebugPanel/HUD");
            Assert.True(hud.ActiveSelf);
        }
    });

    private static object? ButtonOf(IDictionary<string, object?> parameters) =>
        parameters.TryGetValue("BUTTON_NAME", out object? name) ? name : "";

    private sealed class FirstComponent : Component
    {
        public string? Translation { get; private set; }

        /// <summary>
        /// Stays null if localization isn't there yet, which fails the comparison in the test.
        /// </summary>
        protected override void OnCreate() => Translation = Core.Localization?.GetString("pp_popup_title");
    }
}
