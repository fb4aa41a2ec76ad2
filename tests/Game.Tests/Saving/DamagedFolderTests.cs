using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace ScrapPress.Game.Tests;

/// <summary>A player's folder with one file spoiled: the game starts, says what was wrong and keeps the rest.</summary>
public sealed class DamagedFolderTests
{
    public enum Damage
    {
        Truncated,
        Garbage,

        /// <summary>A folder stands where the file was. Permissions would not stop a test run by root.</summary>
        Unwritable,

        /// <summary>A named pipe, whose opening would wait for good.</summary>
        Pipe,

        /// <summary>A link to "/dev/zero", which never ends.</summary>
        LinkToADevice,
    }

    public static TheoryData<string, Damage> Cases
    {
        get
        {
            var cases = new TheoryData<string, Damage>();
            string[] files =
            [
                "preferences.json", "preferences.previous.json", "game.log", "journal.jsonl", "running.lock",
                "lastPatch.json", "lastCounterPatch.json", "device.json", "remote-config.json",
            ];
            foreach (string file in files)
            {
                foreach (Damage damage in Enum.GetValues<Damage>())
                {
                    cases.Add(file, damage);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsSaysWhatWasWrongAndKeepsTheRest(string file, Damage damage)
    {
        using var folder = new TempFolder();
        PlayAndQuit(folder.Path);

        // A damaged preferences file gives way to the copy before it, which is one save older.
        (decimal coins, int crushedBefore) = SavedProgress(folder.Path, file == "preferences.json"
            ? "preferences.previous.json"
            : "preferences.json");
        string path = System.IO.Path.Combine(folder.Path, file);
        Spoil(path, damage);

        (decimal kept, bool said, int crushed) = Sandbox.Run(() =>
        {
            using var game = TestGame.Start(new GameSetup { Folder = folder.Path });
            bool said = game.Host.Log.Any(entry =>
                entry.Level is LogLevel.Warning or LogLevel.Error && entry.Message.Contains(file, StringComparison.Ordinal));
            return (game.Coins, said, game.Crushed);
        });

        Assert.Equal(coins, kept);
        Assert.Equal(crushedBefore, crushed);
        Assert.True(said || IsHarmless(file, damage), $"Nothing in the log names {file}.");
    }

    [Fact]
    public void PreferencesOfTheWrongTypeOrOutOfRangeAreNamedAndTheRestKept()
    {
        using var folder = new TempFolder();
        PlayAndQuit(folder.Path);
        (decimal coins, _) = SavedProgress(folder.Path, "preferences.json");
        string path = System.IO.Path.Combine(folder.Path, "preferences.json");
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))!;
        var spoilt = new Dictionary<string, object>(values.Select(pair => KeyValuePair.Create(pair.Key, (object)pair.Value)))
        {
            ["hqEnabled"] = "yes",
            ["SelectedLanguage"] = 7,
            ["ulpsspeed"] = -40,
            ["ulpspower"] = 100000,
            ["SfxEnabledState"] = 2.5f,
            ["loadedScenarioName"] = "Nowhere",
            ["NewCarTimeStart"] = "soon",
        };
        File.WriteAllText(path, JsonSerializer.Serialize(spoilt));

        (decimal kept, string[] warnings) = Sandbox.Run(() =>
        {
            using var game = TestGame.Start(new GameSetup { Folder = folder.Path });
            return (game.Coins, game.Host.Log.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Message).ToArray());
        });

        Assert.Equal(coins, kept);
        // Each is named by its key, or the scenario by its unknown name.
        foreach (string named in new[] { "hqEnabled", "SelectedLanguage", "ulpsspeed", "ulpspower", "Nowhere", "NewCarTimeStart" })
        {
            Assert.Contains(warnings, warning => warning.Contains(named, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// The folder is named when it cannot be written, under a file; when it can, what stands in the way is named:
    /// here a folder made in the place of the temporary file after the launch has set aside any it found.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderThatCannotBeWrittenIsToldOnScreenOnceAndPlayGoesOn(bool underAFile)
    {
        using var folder = new TempFolder();
        string parent = System.IO.Path.Combine(folder.Path, underAFile ? "a file" : "");
        string blocked = System.IO.Path.Combine(parent, "Saves of a Player");
        string obstacle = System.IO.Path.Combine(blocked, "preferences.json.tmp");
        if (underAFile)
        {
            File.WriteAllText(parent, "");
        }

        Sandbox.Run(() =>
        {
            using var game = TestGame.Launch(GameSetup.Veteran() with { Folder = blocked });
            if (!underAFile)
            {
                Directory.CreateDirectory(obstacle);
            }

            game.Host.RunUntil(() => QuestionPopup.InstanceOrNull?.IsShowed == true, seconds: 20, "the notice");
            Assert.Equal("CANNOT SAVE", QuestionPopup.Instance.titleText.Value);
            // As shown, broken into lines and with marks of direction; the names keep their capitals.
            string shown = Regex.Replace(QuestionPopup.Instance.messageText.Value, @"[\s\u200E]", "");
            string expected = underAFile ? $"WRITE TO ITS FOLDER {blocked}" : $"IN THE WAY OF THE SAVE {obstacle}";
            Assert.EndsWith(Regex.Replace(expected, @"\s", ""), shown);

            game.Click("Question/Ok");
            game.HoldToCrush();
            Assert.False(QuestionPopup.Instance.IsShowed);
            Assert.True(Preferences.SaveFails);
        });
    }

    /// <summary>
    /// A copy that could not lock its folder at launch finds, once the folder can be written, that another copy has
    /// taken it: it says so once, in the player's language, plays on and writes nothing.
    /// </summary>
    [Theory]
    [InlineData("English", "CANNOT SAVE", "ANOTHER COPY OF THE GAME IS USING ITS FOLDER")]
    [InlineData("German", "SPEICHERN NICHT MÖGLICH", "EINE ANDERE INSTANZ DES SPIELS NUTZT SEINEN ORDNER")]
    public void AFolderTakenByAnotherCopyIsToldOnScreenOnceAndNothingIsWritten(
        string language, string title, string message)
    {
        using var folder = new TempFolder();
        string parent = System.IO.Path.Combine(folder.Path, "a file");
        string blocked = System.IO.Path.Combine(parent, "Saves of a Player");
        File.WriteAllText(parent, "");

        Sandbox.Run(() =>
        {
            // The other copy, which starts once the folder can be made, while this one is launching.
            FileStream? otherCopy = null;
            GameSetup setup = GameSetup.Veteran(("SelectedLanguage", language)) with
            {
                Folder = blocked,
                BeforeLaunch = () =>
                {
                    File.Delete(parent);
                    Directory.CreateDirectory(blocked);
                    string lockFile = System.IO.Path.Combine(blocked, "running.lock");
                    otherCopy = File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
                },
            };
            using var game = TestGame.Launch(setup);
            using FileStream? held = otherCopy;

            game.Host.RunUntil(() => QuestionPopup.InstanceOrNull?.IsShowed == true, seconds: 20, "the notice");
            Assert.Equal(title, Regex.Replace(QuestionPopup.Instance.titleText.Value, @"\s", " "));
            string shown = Regex.Replace(QuestionPopup.Instance.messageText.Value, @"[\s\u200E]", "");
            Assert.EndsWith(Regex.Replace($"{message} {blocked}", @"\s", ""), shown);

            game.Click("Question/Ok");
            game.HoldToCrush();
            Assert.False(QuestionPopup.Instance.IsShowed);
            Assert.True(Preferences.SavedByAnotherCopy);
        });

        Assert.Empty(Directory.GetFiles(blocked, "preferences*"));
    }

    /// <summary>Crushes a vehicle with both optional files in place, so that every file the game keeps is there.</summary>
    private static void PlayAndQuit(string folder) => Sandbox.Run(() =>
    {
        GameSetup setup = GameSetup.Veteran(("(-__-)", "2000")) with
        {
            Folder = folder,
            Device = new StandIns.DeviceSettings { Locale = "en-GB" },
        };
        setup.Remote["interstitial_enabled"] = "true";
        using var game = TestGame.Start(setup);
        game.HoldToCrush();
    });

    private static (decimal Coins, int Crushed) SavedProgress(string folder, string file)
    {
        using var saved = JsonDocument.Parse(File.ReadAllBytes(System.IO.Path.Combine(folder, file)));
        return (
            decimal.Parse(saved.RootElement.GetProperty("(-__-)").GetString()!, System.Globalization.CultureInfo.InvariantCulture),
            saved.RootElement.GetProperty("crushedVehicles").GetInt32());
    }

    private static void Spoil(string path, Damage damage)
    {
        byte[] content = File.Exists(path) ? File.ReadAllBytes(path) : Encoding.UTF8.GetBytes("{}");
        switch (damage)
        {
            case Damage.Truncated:
                File.WriteAllBytes(path, content[..(content.Length / 2)]);
                break;
            case Damage.Garbage:
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 97 % 251))]);
                break;
            case Damage.Unwritable:
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            case Damage.Pipe:
                NotAFiles.Make(path, NotAFile.Pipe);
                break;
            case Damage.LinkToADevice:
                NotAFiles.Make(path, NotAFile.LinkToADevice);
                break;
        }
    }

    // The log, the journal and the lock are made afresh at each launch, and only their loss is worth a word.
    private static bool IsHarmless(string file, Damage damage) =>
        damage != Damage.Unwritable && file is "game.log" or "journal.jsonl" or "running.lock"
            or "preferences.previous.json";
}
