using System.Text.RegularExpressions;

namespace ScrapPress.Engine.Tests;

public class PreferencesTests
{
    [Fact]
    public void ValuesKeepTheirTypesAndTheLastSaveFollowsDestruction()
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            using var host = TestHost.Start(folder.Path);
            Preferences.SetFloat("whole", 3f);
            Preferences.SetFloat("huge", 1e30f);
            Preferences.SetString("text", "\"é\"\n");
            new SceneObject("a").Add(new Probe("", []) { During = (_, call) => Preferences.SetInt(call, 7) });
        });

        Sandbox.Run(() =>
        {
            using var host = TestHost.Start(folder.Path);
            Assert.Equal((3f, 1e30f), (Preferences.GetFloat("whole"), Preferences.GetFloat("huge")));
            Assert.Equal(("\"é\"\n", 7), (Preferences.GetString("text"), Preferences.GetInt("destroy")));
            Assert.Equal(-1, Preferences.GetInt("whole", -1));
            Assert.True(host.Logged("'whole'"));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u00ff garbage")]
    public void ADamagedFileIsSetAsideAndThePreviousOneLoaded(string damage)
    {
        using var folder = new TempFolder();
        SaveCoins(folder.Path, 1);
        SaveCoins(folder.Path, 2);
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), damage);

        // Twice, since the recovery itself must have been saved.
        Assert.Equal([1, 1], new[] { LoadCoins(folder.Path), LoadCoins(folder.Path) });
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder.Path, "preferences.damaged.json")));
    }

    [Fact]
    public void AWriteTornBeforeItsRenameLosesNothingThatWasSaved()
    {
        using var folder = new TempFolder();
        SaveCoins(folder.Path, 1);
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json.tmp"), "{\"coi");

        Assert.Equal(1, LoadCoins(folder.Path));
        SaveCoins(folder.Path, 2);
        Assert.Equal(2, LoadCoins(folder.Path));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTriedAgainWithoutBeingAsked() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        string file = Path.Combine(App.DataFolder, "preferences.json");
        DirectoryInfo obstacle = Directory.CreateDirectory(file + ".tmp");
        Preferences.SetInt("coins", 5);
        host.WaitUntil(() => host.Logged("Cannot write"));

        obstacle.Delete();

        host.WaitUntil(() => File.Exists(file));
        Assert.Contains("\"coins\": 5", File.ReadAllText(file));
    });

    /// <summary>
    /// A folder in the lock's place is set aside, so that it cannot let a second copy in, and so is a link to nowhere,
    /// which would keep every copy from locking.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("folder")]
    [InlineData("link to nowhere")]
    public void ASecondCopyOnTheSameFolderIsRefusedAndTouchesNothing(string inPlaceOfTheLock) => Sandbox.Run(() =>
    {
        using var own = new TempFolder();
        string folder = own.Path;
        string place = Path.Combine(folder, "running.lock");
        if (inPlaceOfTheLock == "folder")
        {
            Directory.CreateDirectory(Path.Combine(place, "inside"));
        }
        else if (inPlaceOfTheLock == "link to nowhere")
        {
            File.CreateSymbolicLink(place, Path.Combine(folder, "gone", "running.lock"));
        }

        using var host = TestHost.Start(folder);
        EngineLog.Info("first copy");

        Sandbox.Run(new SecondCopy(folder).FailsToStart);

        using var log = new StreamReader(
            File.Open(Path.Combine(folder, "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Contains("first copy", log.ReadToEnd());
        var aside = new FileInfo(Path.Combine(folder, "running.damaged.lock"));
        Assert.Equal(inPlaceOfTheLock, aside switch
        {
            { LinkTarget: not null } => "link to nowhere",
            _ when Directory.Exists(Path.Combine(aside.FullName, "inside")) => "folder",
            _ => "",
        });
        Assert.Equal(inPlaceOfTheLock != "", host.Logged("running.damaged.lock"));
        Assert.DoesNotContain(host.Log, entry => entry.Level == LogLevel.Error);
    });

    /// <summary>
    /// Two copies start on a folder that cannot be written yet, so neither can lock it. Once it can be, the first to
    /// save takes the lock, and a copy started then is refused; the other saves nothing from then on, so that the
    /// first's progress is kept, and says so once.
    /// </summary>
    [Fact]
    public void OfTwoCopiesThatCouldNotLockTheFirstToSaveTakesTheFolderAndTheOtherSavesNothing()
    {
        using var own = new TempFolder();
        string blocker = Path.Combine(own.Path, "a file");
        string folder = Path.Combine(blocker, "ScrapPress");
        string preferences = Path.Combine(folder, "preferences.json");
        File.WriteAllText(blocker, "");
        TimeSpan stuck = TimeSpan.FromSeconds(60);
        using var phases = new Barrier(3);
        using var firstSaved = new ManualResetEventSlim();
        using var secondDone = new ManualResetEventSlim();

        int toldInLog = 0;
        string told = ToldOnStandardError(() =>
        {
            Task first = Task.Run(() => Sandbox.Run(() =>
            {
                using var host = TestHost.Start(folder);
                Preferences.SetInt("coins", 1);
                Assert.True(phases.SignalAndWait(stuck) && phases.SignalAndWait(stuck));
                try
                {
                    host.WaitUntil(() => File.Exists(preferences));
                    Sandbox.Run(new SecondCopy(folder).FailsToStart);
                }
                finally
                {
                    firstSaved.Set();
                }

                Assert.True(secondDone.Wait(stuck));
            }));
            Task<int> second = Task.Run(() => Sandbox.Run(() =>
            {
                using var host = TestHost.Start(folder);
                Preferences.SetInt("coins", 2);
                Assert.True(phases.SignalAndWait(stuck) && phases.SignalAndWait(stuck) && firstSaved.Wait(stuck));
                try
                {
                    Preferences.SetInt("coins", 3);
                    host.WaitUntil(() => Preferences.SavedByAnotherCopy);
                    Preferences.SetInt("coins", 4);
                    host.Run(5f);
                    Assert.False(Preferences.SaveFails);
                    return host.Log.Count(entry => entry.Message.StartsWith("Another copy", StringComparison.Ordinal));
                }
                finally
                {
                    secondDone.Set();
                }
            }));

            // Both have started, neither holding the lock; now the folder can be made.
            Assert.True(phases.SignalAndWait(stuck));
            File.Delete(blocker);
            Assert.True(phases.SignalAndWait(stuck));
            toldInLog = second.Result;
            first.Wait();
        });

        Assert.Contains("\"coins\": 1", File.ReadAllText(preferences));
        Assert.Equal(1, toldInLog);
        Assert.Single(Regex.Matches(told, $"Another copy of Scrap Press took {Regex.Escape(folder)} while this one"));
    }

    /// <summary>
    /// Folders in the way of the file or of its temporary one, left by earlier runs, are each set aside under a name of
    /// their own with what is in them, and saving goes on. With the file itself in the way, the copy before it loads.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", 1, "preferences.damaged.json")]
    [InlineData("preferences.json.tmp", 2, "preferences.json.damaged.tmp")]
    [InlineData("preferences.json preferences.damaged.json", 1, "preferences.damaged-2.json")]
    [InlineData(
        "preferences.json.tmp preferences.json.damaged.tmp preferences.json.damaged-2.tmp",
        2,
        "preferences.json.damaged-3.tmp")]
    public void FoldersInTheWayAreSetAsideAndSavingGoesOn(string folders, int coinsLoaded, string setAside)
    {
        using var folder = new TempFolder();
        SaveCoins(folder.Path, 1);
        SaveCoins(folder.Path, 2);
        string[] obstacles = folders.Split(' ');
        File.Delete(Path.Combine(folder.Path, obstacles[0]));
        foreach (string obstacle in obstacles)
        {
            Directory.CreateDirectory(Path.Combine(folder.Path, obstacle, "inside"));
        }

        Assert.Equal(coinsLoaded, LoadCoins(folder.Path));
        Assert.True(Directory.Exists(Path.Combine(folder.Path, setAside, "inside")));
        SaveCoins(folder.Path, 3);
        Assert.Equal(3, LoadCoins(folder.Path));
    }

    public static TheoryData<NotAFile> NotFiles => [.. NotAFiles.All];

    public static TheoryData<string, NotAFile, string> ThingsInTheWay
    {
        get
        {
            var cases = new TheoryData<string, NotAFile, string>();
            (string File, string SetAside)[] files =
            [
                ("running.lock", "running.damaged.lock"),
                ("preferences.json", "preferences.damaged.json"),
                ("preferences.json.tmp", "preferences.json.damaged.tmp"),
                ("preferences.previous.json", "preferences.previous.damaged.json"),
            ];
            foreach ((string file, string setAside) in files)
            {
                foreach (NotAFile kind in NotAFiles.All)
                {
                    cases.Add(file, kind, setAside);
                }
            }

            return cases;
        }
    }

    /// <summary>
    /// What is no file, in the place of the lock, of the preferences or of their temporary or previous copy, is set
    /// aside unopened, as a folder is, and saving goes on: opening a named pipe would hold the launch for good, and
    /// "/dev/zero" would be read until memory ran out. With the preferences themselves in the way, the copy before
    /// them loads.
    /// </summary>
    [Theory]
    [MemberData(nameof(ThingsInTheWay))]
    public void WhatIsNoFileIsSetAsideUnopenedAndSavingGoesOn(string file, NotAFile kind, string setAside)
    {
        using var folder = new TempFolder();
        SaveCoins(folder.Path, 1);
        SaveCoins(folder.Path, 2);
        NotAFiles.Make(Path.Combine(folder.Path, file), kind);

        Assert.Equal(file == "preferences.json" ? 1 : 2, LoadCoins(folder.Path));
        Assert.True(File.Exists(Path.Combine(folder.Path, setAside)), $"{file} was not set aside as {setAside}.");
        SaveCoins(folder.Path, 3);
        Assert.Equal(3, LoadCoins(folder.Path));
    }

    /// <summary>
    /// The log and the journal, which hold nothing of an earlier run, leave what is no file as it stands and are never
    /// opened there: the log goes to standard error and the journal's lines are dropped; nothing reaches the callers.
    /// </summary>
    [Theory]
    [MemberData(nameof(NotFiles))]
    public void TheLogAndTheJournalPassOverWhatIsNoFile(NotAFile kind)
    {
        using var folder = new TempFolder();
        string log = Path.Combine(folder.Path, "game.log"), journal = Path.Combine(folder.Path, "journal.jsonl");
        NotAFiles.Make(log, kind);
        NotAFiles.Make(journal, kind);
        FileKind[] before = [FileKinds.Of(log), FileKinds.Of(journal)];

        string told = ToldOnStandardError(() => Sandbox.Run(() =>
        {
            using var host = TestHost.Start(folder.Path);
            for (int i = 0; i < 1000; i++)
            {
                EngineLog.Warning($"warning {i}");
                Journal.Record("test", "call", i);
            }
        }));

        Assert.Contains($"Cannot write {log}: ", told);
        Assert.Contains("warning 999", told);
        Assert.Equal(1, Regex.Count(told, $"Cannot write {Regex.Escape(journal)}: "));
        Assert.Equal(before, [FileKinds.Of(log), FileKinds.Of(journal)]);
        Assert.DoesNotContain(FileKind.File, before);
    }

    /// <summary>A file far larger than any save is damaged, even when it is well formed.</summary>
    [Fact]
    public void PreferencesBeyondTheirBoundGiveWayToThePreviousCopy()
    {
        using var folder = new TempFolder();
        SaveCoins(folder.Path, 1);
        SaveCoins(folder.Path, 2);
        string path = Path.Combine(folder.Path, "preferences.json");
        File.WriteAllText(path, $"{{\"coins\": 2, \"padding\": \"{new string('x', 17 << 20)}\"}}");

        Assert.Equal(1, LoadCoins(folder.Path));
        Assert.True(new FileInfo(Path.Combine(folder.Path, "preferences.damaged.json")).Length > 17 << 20);
    }

    /// <summary>
    /// Root may write anywhere, but not under a file, nor where a folder comes to stand in the way of the temporary
    /// file during play; with the log working or not, the failure is told on standard error, naming the folder when it
    /// cannot be written and what stands in the way when it can.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderThatCannotBeWrittenIsToldOnStandardErrorAndPlayGoesOn(bool underAFile)
    {
        using var folder = new TempFolder();
        string blocked = underAFile ? Path.Combine(folder.Path, "a file", "ScrapPress") : folder.Path;
        string preferences = Path.Combine(blocked, "preferences.json");
        if (underAFile)
        {
            File.WriteAllText(Path.GetDirectoryName(blocked)!, "");
        }

        string? obstacle = null;
        string told = ToldOnStandardError(() => obstacle = Sandbox.Run(() =>
        {
            using var host = TestHost.Start(blocked);
            if (!underAFile)
            {
                Directory.CreateDirectory(preferences + ".tmp");
            }

            Preferences.SetInt("coins", 5);
            host.WaitUntil(() => Preferences.SaveFails);
            Assert.Equal(5, Preferences.GetInt("coins"));
            return Preferences.SaveObstacle;
        }));

        Assert.Equal(underAFile ? null : preferences + ".tmp", obstacle);
        Assert.Contains(
            underAFile
                ? $"Cannot write {preferences}, so progress is not saved"
                : $"Cannot write {preferences}, since {preferences}.tmp stands in the way, so progress is not saved",
            told);
        Assert.Equal(underAFile, told.Contains($"Cannot write to {blocked}, so progress may not be saved", StringComparison.Ordinal));
        Assert.DoesNotContain("[Info]", told);
    }

    private static string ToldOnStandardError(Action run)
    {
        var told = new StringWriter();
        TextWriter standardError = Console.Error;
        Console.SetError(told);
        try
        {
            run();
        }
        finally
        {
            Console.SetError(standardError);
        }

        return told.ToString();
    }

    private static void SaveCoins(string folder, int coins) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start(folder);
        Preferences.SetInt("coins", coins);
    });

    private static int LoadCoins(string folder) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start(folder);
        return Preferences.GetInt("coins");
    });

    private sealed class SecondCopy(string folder)
    {
        public void FailsToStart() => Assert.Throws<FolderInUseException>(() => TestHost.Start(folder));
    }
}
