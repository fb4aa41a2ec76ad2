/*
 * Tests CoreInitializer with tiny nested services that log their starts and stops in the static
 * Steps list. StartHost supplies the config that picks implementations and ignored failures, and
 * Create builds an initializer for one interface family that publishes its services on Facade.
 * Tests steer the services through static switches such as Probe.Failing and Slow.Waits, then
 * compare Steps and the reported outcomes. No test clears this static state at its start, so the
 * expected lists hold only if Steps begins empty.
 */
using Tarvel.Initialization;
using Tarvel.Utility;

namespace Tarvel.Tests;

/// <summary>Each case has its own service interface, so that an initializer finds only its services.</summary>
public sealed class CoreInitializerTests
{
    /// <summary>
    /// Reflection joins a nested type to its outer type with '+', so this prefix gives the full
    /// names seen in config and logs.
    /// </summary>
    private const string Own = "Tarvel.Tests.CoreInitializerTests+";

    /// <summary>
    /// A start adds the class name and a stop adds the name with "~" in front.
    /// </summary>
    private static readonly List<string> Steps = [];

    private interface IOrdered : ICoreServiceBase;

    private interface IFailing : ICoreServiceBase;

    private interface IUnmet : ICoreServiceBase;

    private interface ICyclic : ICoreServiceBase;

    /// <summary>
    /// The first argument is the config path that names the implementation; the second is the class
    /// used when that value is empty.
    /// </summary>
    [ServiceTypeKey("test/clock", "Tarvel.Tests.CoreInitializerTests+Sundial")]
    private interface IClock : IOrdered;

    /// <summary>
    /// The default class does not exist, so this interface ends up without an implementation.
    /// </summary>
    [ServiceTypeKey("test/absent", "Tarvel.Tests.NoSuchClass")]
    private interface IAbsent : IOrdered;

    [ServiceIdentifyingType]
    private interface ITwin : IUnmet;

    /// <summary>
    /// An empty value selects Sundial and a valid name selects Watch. An unknown name is logged and
    /// leaves no clock, yet Slow still starts because it merely has to come after one.
    /// </summary>
    [Theory]
    [InlineData("", "Sundial Slow")]
    [InlineData("Tarvel.Tests.CoreInitializerTests+Watch", "Watch Slow")]
    [InlineData("Tarvel.Tests.Typo", "Slow")]
    public void ServicesStartInDependencyOrderOneAtATimeAndStopInReverse(
        string clock, string early) => Sandbox.Run(() =>
    {
        using var host = StartHost($$$"""{"test": {"clock": "{{{clock}}}"}}""");
        var initializer = Create<IOrdered>();
        bool? outcome = null;
        // Slow holds its callback back, so the test can look at the state halfway through the
        // start.
        Slow.Waits = true;

        initializer.Initialize(succeeded => outcome = succeeded);
        Assert.Equal(early, string.Join(' ', Steps));
        // Dependent is already created but must not start until Slow reports success.
        Assert.False(initializer.GetService<Dependent>()!.IsInitialized);
        Assert.Same(initializer.GetService<IClock>(), Facade.Clock);
        Assert.Equal(clock.EndsWith("Typo"), host.Logged("The reflected type Tarvel.Tests.Typo was not found"));
        Assert.Null(outcome);

        Slow.Finish!(true);
        Assert.True(outcome);
        // Copied because Steps is cleared before the stop order is compared with it.
        string[] started = [.. Steps];
        Assert.Equal($"{early} Dependent", string.Join(' ', started));

        Steps.Clear();
        initializer.Deinitialize(null);
        // For example, "Sundial Slow Dependent" must stop as "~Dependent ~Slow ~Sundial".
        Assert.Equal(started.Reverse().Select(name => "~" + name), Steps);
        Assert.Equal((null, null, null), (Facade.Clock, Facade.Config, initializer.GetService<Dependent>()));
    });

    /// <summary>
    /// Optional's failure is passed over. Vital's failure ends the start before Last, unless its
    /// type name is listed in the config as ignored.
    /// </summary>
    [Theory]
    [InlineData("Optional", "", true, "Optional Vital Last")]
    [InlineData("Vital", "", false, "Optional Vital")]
    [InlineData("Vital", "Tarvel.Tests.CoreInitializerTests+Vital", true, "Optional Vital Last")]
    public void OnlyAVitalFailureStopsTheStart(
        string failing, string ignored, bool expected, string ran) => Sandbox.Run(() =>
    {
        using var host = StartHost(
            $$$"""{"servicesFacade": {"ignoredInitializationFailureTypes": ["{{{ignored}}}"]}}""");
        var outcomes = new List<bool>();
        Probe.Failing = failing;

        Create<IFailing>().Initialize(outcomes.Add);

        Assert.Equal([expected], outcomes);
        Assert.Equal(ran, string.Join(' ', Steps));
        Assert.Equal(!expected, host.Logged($"Service that failed to initialize is '{Own}Vital'"));
    });

    [Fact]
    public void MissingAndDoubledRequirementsRefuseTheStart() => Sandbox.Run(() =>
    {
        using var host = StartHost("{}");
        var outcomes = new List<bool>();

        // Needy lacks an IAbsent and has two candidates for ITwin. Both problems land in one
        // message, and no service is started.
        Create<IUnmet>().Initialize(outcomes.Add);

        Assert.Equal([false], outcomes);
        Assert.Empty(Steps);
        Assert.True(host.Logged(
            $"Cannot Initialize Core. Services required by '{Own}Needy' are not set up correctly.\n" +
            $"Missing required services: '{Own}IAbsent'.\n" +
            "Redundant implementations found of required service types:\n" +
            $"'{Own}ITwin': '{Own}TwinA', '{Own}TwinB', \nCheck Service Facade Config Node"));
    });

    [Fact]
    public void AnErrorLeavesNoOutcomeAndAllowsAnotherStart() => Sandbox.Run(() =>
    {
        using var host = StartHost("{}");
        var outcomes = new List<bool>();
        var (cyclic, throwing) = (Create<ICyclic>(), Create<IFailing>());
        Probe.Throwing = "Optional";

        // Hen and Egg each ask to start after the other. The exception reaches the caller, the
        // callback is not used, and the initializer is left ready rather than stuck in progress.
        var cycle = Assert.Throws<InvalidOperationException>(() => cyclic.Initialize(outcomes.Add));
        Assert.Throws<IOException>(() => throwing.Initialize(outcomes.Add));

        Assert.Contains("Cyclic dependency found on item 'Tarvel.Tests.CoreInitializerTests+Hen - ", cycle.Message);
        Assert.False(cyclic.IsInitializing);
        Probe.Throwing = null;
        // The same initializer that threw is started again, and the single True shows that the
        // failed attempt reported nothing.
        throwing.Initialize(outcomes.Add);
        Assert.Equal([true], outcomes);
    });

    /// <summary>
    /// Config and assembly are registered in the install step, so that both are in place when the
    /// services are looked up; the assembly is needed to find the nested types here by name.
    /// </summary>
    private static TestHost StartHost(string config) => TestHost.Start(install: () =>
    {
        Resources.RegisterFile("Core/config", System.Text.Encoding.UTF8.GetBytes(config));
        ReflectionUtility.RegisterAssembly(typeof(CoreInitializerTests).Assembly);
        App.BeforeFirstScene += Engine.Application.CacheRuntimeValues;
    });

    private static CoreInitializer<T, TypeConfigurableCoreServiceInitializer<T>, ServiceTypeKeyAttribute> Create<T>()
        where T : class, ICoreServiceBase => new(typeof(Facade));

    /// <summary>
    /// The initializer fills these properties with the matching services and sets them back to null
    /// when it stops.
    /// </summary>
    private static class Facade
    {
        public static Config.Config? Config { get; set; }

        public static IClock? Clock { get; set; }
    }

    private abstract class Probe : ICoreServiceBase
    {
        public static string? Failing { get; set; }

        public static string? Throwing { get; set; }

        public bool IsInitialized { get; private set; }

        public void Initialize()
        {
            Steps.Add(GetType().Name);
            // The name is recorded first, so a failing or throwing service still appears in Steps.
            // A failure leaves IsInitialized false; a throw leaves it unassigned.
            IsInitialized = GetType().Name == Throwing ? throw new IOException() : GetType().Name != Failing;
        }

        public void Deinitialize() => Steps.Add("~" + GetType().Name);
    }

    /// <summary>
    /// Being required, Slow must both be present and have finished before this service starts.
    /// </summary>
    [RequiredServices(typeof(Slow))]
    private sealed class Dependent : Probe, IOrdered;

    /// <summary>
    /// These types affect order only, so the missing IAbsent does not block the start as it does
    /// for Needy.
    /// </summary>
    [InitializeAfterServices(typeof(IAbsent), typeof(IClock))]
    private sealed class Slow : AsyncCoreService, IOrdered
    {
        public static bool Waits { get; set; }

        /// <summary>
        /// Lets a test complete the start at a moment of its choosing.
        /// </summary>
        public static Action<bool>? Finish { get; private set; }

        protected override void Initialize(Action<bool> callback)
        {
            Steps.Add(nameof(Slow));
            Finish = callback;
            if (!Waits)
            {
                callback(true);
            }
        }

        protected override void Deinitialize(Action callback)
        {
            Steps.Add("~" + nameof(Slow));
            callback();
        }
    }

    private sealed class Sundial : Probe, IClock;

    private sealed class Watch : Probe, IClock;

    private sealed class Optional : Probe, IFailing;

    /// <summary>
    /// This flag turns the service's own failure into a failure of the whole start.
    /// </summary>
    [ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
    private sealed class Vital : Probe, IFailing;

    private sealed class Last : Probe, IFailing;

    [RequiredServices(typeof(IAbsent), typeof(ITwin))]
    private sealed class Needy : Probe, IUnmet;

    private sealed class TwinA : Probe, ITwin;

    private sealed class TwinB : Probe, ITwin;

    /// <summary>
    /// Forms a deliberate cycle together with Egg.
    /// </summary>
    [InitializeAfterServices(typeof(Egg))]
    private sealed class Hen : Probe, ICyclic;

    [InitializeAfterServices(typeof(Hen))]
    private sealed class Egg : Probe, ICyclic;
}
