/*
 * Tests config patching through ConfigTools.ApplyPatch, looking at the live object, the config
 * document, the stored files and the Preferences keys. Each test body runs in Sandbox.Run, and
 * most begin with Launch, which starts a host on a small config and hands back the live Press that
 * patches are expected to change. Tests that span a restart run several sandboxes over one temp
 * folder, so what one launch stores is what the next one finds. A new patch replaces the stored
 * one: the old patch is first undone through its counter-patch, then the new one is applied.
 */
using System.Text;
using Tarvel.Config;
using Tarvel.Engine;
using Tarvel.Serialization.Json;

namespace ScrapPress.Framework.Tests;

public sealed class ConfigPatchTests : IDisposable
{
    /// <summary>
    /// These values differ from the field initializers (speed 1 against -1, power 5 against 3), so
    /// an assertion can tell a restored packaged value from a default.
    /// </summary>
    private const string Section =
        """{"speed":1,"name":"a","day":2,"motor":{"power":5,"gears":[1,2]},"spares":[{"power":6},{"power":7}]}""";

    /// <summary>
    /// xUnit builds a new instance of the class per test case, so cases do not share a folder.
    /// </summary>
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void APatchUpdatesLiveObjectsAndSurvivesRestarts()
    {
        string folder = temp.Path;
        Sandbox.Run(() =>
        {
            using TestHost host = Launch(folder, out Press press);
            int updates = 0;
            press.UpdatedExternally += () => updates++;
            ConfigTools.ApplyPatch("""{"press":{"speed":2,"added":1,"motor":{"gears":[3,4,5]}}}""", true);
            // Repeating the identical patch must change nothing: the update event stays at one
            // call.
            ConfigTools.ApplyPatch("""{"press":{"speed":2,"added":1,"motor":{"gears":[3,4,5]}}}""", true);

            Assert.Equal((2, 1), (press.speed, updates));
            Assert.Equal([3, 4, 5], press.motor!.gears);
            // The counter-patch records what undoing needs: speed was 1, "added" did not exist and
            // so becomes null, and gears are listed by index, where index 2 is null because the
            // packaged list had two elements.
            Assert.Equal(
                """{"press":{"speed":1,"added":null,"motor":{"gears":{"0":1,"1":2,"2":null}}}}""",
                File.ReadAllText(Path.Combine(folder, ConfigTools.LastCounterPatchFilename)));
        });
        Sandbox.Run(() =>
        {
            using TestHost host = Launch(folder, out Press press);
            // The packaged document still says 1, so a 2 here can come only from the patch stored
            // by the previous launch.
            Assert.Equal(2, press.speed);

            // This patch names neither speed nor gears, so both must fall back to packaged values
            // instead of keeping the earlier patch's.
            ConfigTools.ApplyPatch("""{"press":{"name":"b"}}""", true);
            Assert.Equal((1, "b"), (press.speed, press.name));
            Assert.Equal([1, 2], press.motor!.gears);
            // A stored hash that no longer matches makes the next launch discard the patch, which
            // is why name is "a" again below.
            Preferences.SetString(ConfigTools.PatchedConfigHashKey, "another build");
        });
        Sandbox.Run(() =>
        {
            using TestHost host = Launch(folder, out Press press);
            Assert.Equal("a", press.name);
            AssertNothingStored(folder);
        });
    }

    [Fact]
    public void AnyRunOfPatchesCanBeWithdrawn() => Sandbox.Run(() =>
    {
        // The mix covers nulls, wrong types, a key containing a slash, indexes past the end given
        // out of order, and "extra", which the packaged section lacks.
        string[] patches =
        [
            "null", """{"speed":9,"name":null}""", """{"speed":{"a":1}}""", """{"speed":{"b":2},"name":[1]}""",
            """{"motor":null}""", """{"motor":{"power":8,"gears":null}}""", """{"motor":3}""", """{"motor/power":4}""",
            """{"motor":{"gears":[7,8,9]}}""", """{"spares":[null,null]}""", """{"spares":null}""",
            """{"spares":{"3":{"power":1},"2":{"gears":[1]}}}""", """{"extra":{"power":1}}""",
            """{"extra":{"gears":[2]}}""", """{"extra":null}""",
        ];
        using TestHost host = Launch(null, out Press press);
        string packaged = Json.SerializeToString(press);
        // The fixed seed makes a failing sequence repeatable.
        var random = new Random(1);
        for (int run = 0; run < 200; run++)
        {
            string[] chosen = random.GetItems(patches, 4);
            Array.ForEach(chosen, patch => ConfigTools.ApplyPatch($$"""{"press":{{patch}}}""", random.Next(4) > 0));
            // A patch that does not touch "press" withdraws the previous one, so the object must
            // be back at its packaged state whatever the four patches did.
            ConfigTools.ApplyPatch($$"""{"run":{{run}}}""", true);

            // Reading a second object from the property tree checks the document separately from
            // the live object, since one could be restored without the other.
            Press? reread = Json.DeserializeFromPropertyTree<Press>(Core.Config.GetPropertyTree("press"));
            Assert.True(packaged == Json.SerializeToString(press), "Live object after " + string.Join(' ', chosen));
            Assert.True(packaged == Json.SerializeToString(reread), "Document after " + string.Join(' ', chosen));
        }
    });

    [Fact]
    public void AnAppendedElementInheritsNothingFromThePreviousPatch() => Sandbox.Run(() =>
    {
        using TestHost host = Launch(null, out Press press);
        ConfigTools.ApplyPatch("""{"press":{"spares":{"2":{"power":1}}}}""", true);
        // Index 2 is one past the two packaged spares, so each patch appends an element. Undoing
        // the first removes it, and the new one starts from Motor's default power 3, not the
        // earlier 1.
        ConfigTools.ApplyPatch("""{"press":{"spares":{"2":{"gears":[4]}}}}""", true);

        Assert.Equal("""{"power":3,"gears":[4]}""", Json.SerializeToString(press.spares[2]));
    });

    /// <summary>
    /// The first three patches fail before merging, so no patch id is stored. The others merge into
    /// the document but cannot be mapped onto the object, so the id exists. In the last case the
    /// valid "prices" entry must not be applied either, because "nope" fails beside it.
    /// </summary>
    [Theory]
    [InlineData("""{"press":{"speed":2,"speed":3}}""", "Unable to apply patch", false)]
    [InlineData("""{"press":{"speed":2,"name":"\u1""", "Unable to apply patch", false)]
    [InlineData("""[2]""", "Unable to apply patch", false)]
    [InlineData("""{"press":{"day":"Someday"}}""", "Can't parse and match type for field: day", true)]
    [InlineData("""{"press":{"motor":5}}""", "Can't parse and match type for field: motor", true)]
    [InlineData("""{"press":{"spares":{"2000000000":{}}}}""", "not a usable element index", true)]
    [InlineData("""{"press":{"limits":[1,2]}}""", "Dynamic expansion of arrays", true)]
    [InlineData("""{"press":{"prices":{"new":1},"nope":1}}""", "Could not find field `nope`", true)]
    public void ABadPatchLeavesTheObjectAlone(string patch, string message, bool isMerged) => Sandbox.Run(() =>
    {
        using TestHost host = Launch(null, out Press press);
        string before = Json.SerializeToString(press);
        ConfigTools.ApplyPatch(patch, true);

        Assert.True(host.Logged(message));
        Assert.Equal(before, Json.SerializeToString(press));
        Assert.Equal(isMerged, Preferences.HasKey(ConfigTools.LastPatchIdKey));
    });

    [Theory]
    [InlineData("<garbage>")]
    [InlineData("""{"press":{"speed":2,""")]
    public void ADamagedStoredPatchIsDropped(string damaged)
    {
        string folder = temp.Path;
        Sandbox.Run(() =>
        {
            using TestHost host = Launch(folder, out _);
            ConfigTools.ApplyPatch("""{"press":{"speed":2,"name":"b"}}""", true);
        });
        // The file is overwritten between the two sandboxes, so the damage is first met while the
        // second launch loads its config.
        File.WriteAllText(Path.Combine(folder, ConfigTools.LastPatchFilename), damaged);
        Sandbox.Run(() =>
        {
            using TestHost host = Launch(folder, out Press press);
            Assert.Equal(1, press.speed);
            Assert.True(host.Logged("Corrupted config file. Check config.json.") && host.Logged("is damaged"));
            AssertNothingStored(folder);
            // Damage in a stored patch is logged and dropped, whereas damaged text passed in
            // directly raises.
            Assert.Throws<InvalidJsonFormatException>(() => ConfigTools.LoadConfig(configText: "<garbage>"));
        });
    }

    [Fact]
    public void APatchThatCannotBeWrittenAppliesButDoesNotCountAsStored() => Sandbox.Run(() =>
    {
        using TestHost host = Launch(null, out Press press);
        // A directory occupying the patch file's path makes the write fail with an I/O error.
        Directory.CreateDirectory(Path.Combine(App.DataFolder, ConfigTools.LastPatchFilename));
        ConfigTools.ApplyPatch("""{"press":{"speed":2}}""", true);

        Assert.Equal(2, press.speed);
        Assert.True(host.Logged("Could not save patch on the disk because of I/O Exception"));
        Assert.False(Preferences.HasKey(ConfigTools.LastPatchIdKey));
    });

    [Fact]
    public void APatchIsRefusedWhenThePreviousOneCannotBeUndone() => Sandbox.Run(() =>
    {
        using TestHost host = Launch(null, out Press press);
        ConfigTools.ApplyPatch("""{"press":{"speed":2}}""", true);
        // Without the counter-patch the first patch cannot be undone, so the second is refused and
        // speed stays 2 instead of becoming 3.
        File.Delete(Path.Combine(App.DataFolder, ConfigTools.LastCounterPatchFilename));
        ConfigTools.ApplyPatch("""{"press":{"speed":3}}""", true);

        Assert.Equal(2, press.speed);
        Assert.True(host.Logged("Can't load last patch's counter-patch."));
    });

    /// <summary>
    /// The cases are a missing counter-patch file, an empty one, and a readable one whose content
    /// is not what was written with the patch.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{"press":{"speed":7}}""")]
    public void AStoredPatchWithoutItsCounterPatchStaysButRefusesTheNext(string? counterPatch)
    {
        string folder = temp.Path;
        Sandbox.Run(() =>
        {
            using TestHost host = Launch(folder, out _);
            ConfigTools.ApplyPatch("""{"press":{"speed":2}}""", true);
        });
        string counterPath = Path.Combine(folder, ConfigTools.LastCounterPatchFilename);
        File.Delete(counterPath);
        if (counterPatch != null)
        {
            File.WriteAllText(counterPath, counterPatch);
        }

        Sandbox.Run(() =>
        {
            using TestHost host = Launch(folder, out Press press);
            // The stored patch still takes effect; what is lost is the ability to replace it.
            Assert.Equal(2, press.speed);
            Assert.True(host.Logged(ConfigTools.LastCounterPatchFilename));

            ConfigTools.ApplyPatch("""{"press":{"speed":3}}""", true);
            Assert.Equal(2, press.speed);
            Assert.True(host.Logged("Can't load last patch's counter-patch."));
        });
    }

    [Fact]
    public void APatchedTextReachesALiveFieldAsText() => Sandbox.Run(() =>
    {
        using TestHost host = Launch(null, out Press press);
        ConfigTools.ApplyPatch("""{"press":{"tag":"a"}}""", true);

        // The second merge undoes the first through a counter-patch that holds null for the tag.
        ConfigTools.ApplyPatch("""{"press":{"tag":"b","mark":5}}""", true);

        // The tag field is declared as object yet must receive a plain string, and the JSON number
        // 5 must arrive in a char field as the character '5'.
        Assert.Equal(("b", '5'), (press.tag, press.mark));
    });

    /// <summary>
    /// The second document gives name an object where text is expected. The result is a wholly
    /// default Press with speed -1, not a partly filled one with speed 4.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"press":{"speed":4,"name":{}}}""")]
    public void AMissingOrUnmappableSectionYieldsOneDefaultObject(string document) => Sandbox.Run(() =>
    {
        var store = new Config(Json.GetPropertyTreeFromJson(document));
        Press press = store.GetDeserializedPropertyTree<Press>("press");

        Assert.Equal(-1, press.speed);
        // The default object is kept and returned again, so callers share one instance.
        Assert.Same(press, store.GetDeserializedPropertyTree<Press>("press"));
    });

    /// <summary>
    /// Starts a host on the document built around Section; the caller must dispose it. The press is
    /// fetched after the start because Core.Config has to exist, and a patch stored in the folder
    /// is already applied to it by then.
    /// </summary>
    private static TestHost Launch(string? folder, out Press press)
    {
        string document = $$"""{"servicesFacade":{"initializeCoreAutomatically":false},"press":{{Section}}}""";
        var host = TestHost.Start(folder, () =>
        {
            Resources.RegisterFile("Core/config", Encoding.UTF8.GetBytes(document));
            ScrapPress.StandIns.Phone.Install();
            FrameworkHost.Install();
        });
        press = Core.Config.GetDeserializedPropertyTree<Press>("press");
        return host;
    }

    /// <summary>
    /// Checks that neither patch files nor the two Preferences entries remain after a patch has
    /// been dropped.
    /// </summary>
    private static void AssertNothingStored(string folder)
    {
        Assert.Empty(Directory.GetFiles(folder, "last*"));
        Assert.Empty(Preferences.GetString(ConfigTools.LastPatchIdKey));
        Assert.Empty(Preferences.GetString(ConfigTools.PatchedConfigHashKey));
    }

    public sealed class Motor
    {
        public int power = 3;
        public List<int> gears = [];
    }

    /// <summary>
    /// The packaged section omits extra, limits, prices, tag and mark, so these hold their
    /// initializers until a patch sets them.
    /// </summary>
    public sealed class Press : ConfigNode
    {
        public int speed = -1;
        public string? name;
        public DayOfWeek day;
        public Motor? motor;
        public Motor? extra;
        public List<Motor> spares = [];
        /// <summary>
        /// An array cannot grow through a patch: [1,2] against this single element is one of the
        /// refused cases.
        /// </summary>
        public int[] limits = [0];
        public Dictionary<string, int> prices = [];
        public object? tag;
        public char mark;

        public override string Key => "press";
    }
}
