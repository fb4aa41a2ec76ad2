/*
 * Launches the host with an install step that uses a name twice and checks how it ends: its own
 * exit code, a single log line with the clash and its rule, the same line on standard error, and
 * no stack. Mistakes pairs each kind of clash with the texts to look for, and Install causes it.
 * For contrast, any other exception from the install step must come out of Launch unchanged.
 */
using ScrapPress.World;
using ScrapPress.World.Scenarios;
using ScrapPress.World.Vehicles;

namespace ScrapPress.Game.Tests;

/// <summary>A mistake in the content stops the launch where the game is started, with its reason alone.</summary>
public sealed class ContentStopTests
{
    /// <summary>The mistake, and what its message must name: the rule, and the name that breaks it.</summary>
    public static TheoryData<string, string, string> Mistakes => new()
    {
        { "vehicle", "Two vehicles are named 'taxi' (", "the name is the vehicle's save key (Available_taxi)" },
        { "scenario", "The scenario 'Harbour' is named like an earlier scenario", "must differ, even in letter case" },
        {
            "resource", $"The resource '{DisplayAppCrossPromoConfig.ResourcePath}' is registered twice",
            "a path names one"
        },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void ANameUsedTwiceStopsTheLaunchWithTheMessageAloneLoggedAndItsOwnExitCode(
        string mistake, string name, string rule)
    {
        using var folder = new TempFolder();
        var told = new StringWriter();
        // Console.Error is shared by the whole process, so the old writer is kept and put back in
        // the finally block; otherwise later output would end up in this test's buffer.
        TextWriter standardError = Console.Error;
        Console.SetError(told);
        int code;
        try
        {
            // The play callback fails the test, which proves that the launch stops before the game
            // begins.
            code = Sandbox.Run(() => Host.Launch(
                new HostOptions { DataFolder = folder.Path, Install = () => Install(mistake) },
                play: () => Assert.Fail("The game was played.")));
        }
        finally
        {
            Console.SetError(standardError);
        }

        Assert.Equal(ExitCode.ContentRefused, code);
        string log = File.ReadAllText(Path.Combine(folder.Path, "game.log"));
        string[] stops = [.. log.Split('\n').Where(line => line.Contains(name, StringComparison.Ordinal))];
        Assert.Single(stops);
        Assert.Contains($"[Error] {name}", stops[0]);
        Assert.Contains(rule, stops[0]);
        Assert.DoesNotContain("[Exception]", log);
        Assert.Contains(stops[0], told.ToString());
        // A .NET stack trace starts its lines this way, so none may have reached standard error.
        Assert.DoesNotContain("   at ", told.ToString());
    }

    [Fact]
    public void AnyOtherFailureAtLaunchIsACrashWithItsStack()
    {
        using var folder = new TempFolder();
        // Assert.Throws wants exactly this type, so an exception wrapped in another would fail.
        var crash = Assert.Throws<InvalidOperationException>(() => Sandbox.Run(() => Host.Launch(
            new HostOptions { DataFolder = folder.Path, Install = () => throw new InvalidOperationException("broken") },
            play: () => { })));

        Assert.Equal("broken", crash.Message);
    }

    private static void Install(string mistake)
    {
        switch (mistake)
        {
            case "vehicle":
                // The copy differs from the listed taxi in price, which leaves the name as the
                // clash.
                VehicleRoster.CheckNames([.. VehicleRoster.Designs, CommonVehicles.Taxi with { Price = 777 }]);
                break;
            case "scenario":
                ScenarioCatalog.CheckNames([.. ScenarioCatalog.All, ScenarioCatalog.All[1]]);
                break;
            default:
                // The full install comes first, so that registering the promoted apps afterwards
                // repeats a resource path.
                GameContent.Install();
                PromotedApps.Register();
                break;
        }
    }
}
