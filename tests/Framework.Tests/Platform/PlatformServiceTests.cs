/*
 * Checks the framework's platform services (remote configuration, consent, advertising identifier,
 * analytics, push messages and legal addresses) on a simulated phone. Each test body runs inside
 * Sandbox.Run and starts its own host through TestFramework.Start, whose install step is the last
 * chance to change the phone before the services come up. The test then takes a service from Core,
 * drives the host with Step or RunUntil where work has to finish, and judges the outcome from
 * returned values, raised events, journal entries or the log.
 */
using ScrapPress.StandIns.Platform;
using Tarvel.Advertisements;
using Tarvel.AdvertisingId;
using Tarvel.Firebase;
using Tarvel.Metadata;
using Tarvel.Privacy;

namespace Tarvel.Tests;

public sealed class PlatformServiceTests
{
    /// <summary>
    /// A failing fetch leaves the packaged mark in force. A fetched CORE_CONFIG_DIFF, which is a
    /// JSON document held as a string inside the outer JSON, replaces it with "patched".
    /// </summary>
    [Theory]
    [InlineData("device.json", """{"failingFetch": true}""", "packaged")]
    [InlineData("remote-config.json", """{"CORE_CONFIG_DIFF": "{\"mark\": \"patched\"}"}""", "patched")]
    public void AnAwaitedFetchHoldsTheServicesUntilItEnds(string file, string content, string mark) => Sandbox.Run(() =>
    {
        // Declared before the host, so it is disposed after it and the folder outlives everything
        // that runs on it.
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, file), content);
        using var host = TestFramework.Start(
            """
            {"mark": "packaged", "servicesFacade": {
                "remoteConfigHandlerTypeName": "Tarvel.Firebase.FirebaseRemoteConfigHandler",
                "waitForRemoteConfig": true}}
            """,
            folder.Path);
        string? seen = null;
        // The mark is read inside the handler, so the test sees the configuration as it stands at
        // the moment initialization succeeds, not at some later point.
        Core.InitializationSucceeded += () => seen = Core.Config.GetProperty("mark")?.Value;

        // With waitForRemoteConfig set, a service asked for straight after the start is null, so
        // callers must allow for that until initialization ends.
        Assert.Null(Core.GetService<IConsentService>());
        host.RunUntil(() => Core.IsInitialized, seconds: 1);

        Assert.Equal(mark, seen);
    });

    /// <summary>
    /// The status read back is that of PrivacyPolicy, which no row asks for by name: asking for
    /// Analytics settles it too. In the second row one view refuses, so the denial given by the
    /// other is not kept. In the third, Profiling has no view definition and the request fails as
    /// unsupported.
    /// </summary>
    [Theory]
    [InlineData(ConsentType.Analytics, null, ConsentStatus.Denied)]
    [InlineData(ConsentType.Analytics | ConsentType.Over16YearsOld, "refused", ConsentStatus.Unknown)]
    [InlineData(ConsentType.Profiling, "Unable to ask for consent. Unsupported consent type.", ConsentStatus.Unknown)]
    public void AnswersAreKeptOnlyWhenEveryViewSucceeds(
        ConsentType asked, string? error, ConsentStatus kept) => Sandbox.Run(() =>
    {
        // The three dollar signs make {{{ }}} the interpolation marks, so the single and double
        // braces of the JSON stay literal. The views are given by full name without an assembly,
        // which is why install registers the test assembly.
        using var host = TestFramework.Start(
            $$$"""
            {"consent": {
                "consentStatusDataTypeName": "Tarvel.Privacy.Data.PlayerPrefsConsentStatusData",
                "consentViewDefinitions": [
                    {"consentType": 16, "consentViewTypeName": "{{{typeof(FailingView).FullName}}}"},
                    {"consentType": 1, "consentViewTypeName": "{{{typeof(DenyingView).FullName}}}"},
                    {"consentType": 2, "consentViewTypeName": "{{{typeof(DenyingView).FullName}}}"}]}}
            """,
            install: () => Utility.ReflectionUtility.RegisterAssembly(typeof(DenyingView).Assembly));
        var consent = Core.GetService<IConsentService>()!;

        var ask = consent.AskForConsentAsync(asked);
        host.RunUntil(() => ask.IsCompleted, seconds: 1);

        Assert.Equal(error, ask.Result.Error);
        Assert.Equal(kept, consent.GetConsentStatus(ConsentType.PrivacyPolicy));
        // A denial is passed on as setConsent(false) only when the whole request succeeded; after
        // an error no such call may be in the journal.
        Assert.Equal(error is null, host.JournalEntries.Any(entry => entry is { Call: "setConsent", Args: [false] }));
    });

    [Fact]
    public void IdentifierRequestsAreJoinedAndResumeAfterTheStatusIsCached() => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start();
        var service = Core.GetService<IAdvertisingIdService>()!;
        int changes = 0;
        service.ConsentStatusChanged += _ => changes++;
        // The tuple is evaluated left to right, so the cached status is read just after the await
        // resumes. It would not be Granted if callers were resumed before the cache was filled.
        async Task<(string? Id, ConsentStatus Cached)> Ask() =>
            ((await service.GetAdvertisingIdInfoAsync()).Id, service.GetCachedConsentStatus());

        // Both requests start before the host takes a step, so the second finds the first still
        // under way.
        var (first, second) = (Ask(), Ask());
        var other = Core.GetService<IAdvertisementsService>()!.GetAdvertisingIdentifierStatusAsync();
        host.Step(3);
        var later = Ask();
        host.Step(3);

        Assert.True(Task.WhenAll(first, second, later, other).IsCompleted);
        Assert.NotEqual(Guid.Empty, Guid.Parse(first.Result.Id!));
        var expected = (other.Result!.AdvertisingIdentifier, ConsentStatus.Granted);
        Assert.All([first, second, later], ask => Assert.Equal(expected, ask.Result));
        // The status change is raised once, and four requests across the two services cost only
        // two fetches.
        Assert.Equal((1, 2), (changes, host.JournalEntries.Count(entry => entry.Call == "fetchAdvertisingIdInfo")));
    });

    [Fact]
    public void AnalyticsPackValuesByTypeAndSendOneTimeEventsOnce() => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start();
        var analytics = Core.GetService<IFirebaseService>()!;
        object?[] packed = [1, 2L, 3f, 4d, true, "text", null];

        analytics.LogEventOnce("once");
        analytics.LogEventOnce("once");
        // The uint 5u lands under key "7" and is the one value missing from the expected list: its
        // type is dropped, while a null value is kept.
        analytics.LogEvent("typed", packed.Append(5u).Index().ToDictionary(item => $"{item.Index}", item => item.Item));

        var sent = host.JournalEntries.Where(entry => entry.Call == "logEvent").ToList();
        Assert.Equal(["once", "typed"], sent.Select(entry => entry.Args[0]));
        Assert.Equal(packed, ((IDictionary<string, object?>)sent[1].Args[1]!).Values);
    });

    [Fact]
    public void ThePushTokenReachesTheServiceButNotTheLog() => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start("""
            {"Tarvel.FilteredLoggerConfigurator.LoggerConfiguratorConfigNode, Tarvel":
                {"releaseBuildFilterSettings": {"typeFilter": 7}}}
            """);
        host.Step();

        // This line must be found first; without it, the missing token below would prove only that
        // nothing was logged.
        Assert.True(host.Logged("OnTokenFetchSucceeded '****"));
        Assert.False(host.Logged(Core.GetService<IFirebaseMessagingService>()!.PushToken!));
    });

    /// <summary>
    /// Only the key starting with "pellor." survives from the data object. Without a data object,
    /// or with text that is not JSON, the event is still raised, with a null map.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"pellor.coins": 5, "other": "x"}}""", "[pellor.coins, 5]")]
    [InlineData("""{"title": "no data"}""", null)]
    [InlineData("not JSON", null)]
    public void AMessageYieldsItsOwnKeysOrNothing(string json, string? data) => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start();
        var received = new List<string?>();
        Core.GetService<IFirebaseMessagingService>()!.MessageReceived +=
            map => received.Add(map is null ? null : string.Concat(map));

        ScrapPress.Engine.Plugins.SendMessage("PushMessaging", "OnMessageReceived", json);
        host.Step();

        Assert.Equal([data], received);
    });

    [Fact]
    public void TheNotificationThatOpenedTheGameIsAnnouncedOnce() => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start();
        var (messaging, received) = (Core.GetService<IFirebaseMessagingService>()!, new List<string>());
        // These extras have no message id yet, so the first FetchMessages must not take them for a
        // notification. Once google.message_id is added, the second call announces them and the
        // third stays silent.
        var extras = new Bundle { Values = { ["pellor.gift"] = 3, ["other"] = null } };
        ScrapPress.Engine.Plugins.Register(ScrapPress.Engine.Plugins.PlayerClass, new LaunchedPlayer(extras));
        messaging.MessageReceived += map => received.Add(string.Concat(map!));

        messaging.FetchMessages();
        Assert.Empty(messaging.LastMessageData);
        extras.PutString("google.message_id", "7");
        messaging.FetchMessages();
        messaging.FetchMessages();

        // Neither "other" nor the message id itself is passed on.
        Assert.Equal(["[pellor.gift, 3]"], received);
        Assert.Single(messaging.LastMessageData);
    });

    /// <summary>
    /// The entry "PT" matches pt-BR by language alone and regardless of case. Its empty privacy
    /// address is returned as it is, with no fallback to the general one; French has no entry and
    /// gets the general addresses.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "", "termos?layout=mobile")]
    [InlineData("fr", "privacy", "terms?layout=mobile")]
    public void LegalAddressesFollowTheDevicesLanguage(string locale, string privacy, string terms) => Sandbox.Run(() =>
    {
        using var host = TestFramework.Start(
            """
            {"core_applicationMetadata": {"privacyPolicyUrl": "privacy", "termsOfServiceUrl": "terms",
                "localizedUrls": [{"isoLanguageCode": "PT", "privacyPolicyUrl": "", "termsOfServiceUrl": "termos"}]}}
            """,
            install: () => Device.Culture = new(locale));
        var metadata = Core.GetService<IApplicationMetadataService>()!;

        Assert.Equal(locale, SystemLocaleProvider.CultureInfo.Name);
        Assert.Equal((privacy, terms), (metadata.GetPrivacyPolicyUrl(), metadata.GetTermsOfServiceUrl(true)));
    });

    /// <summary>
    /// Stands for both the player class and its activity by returning itself. It hands out the same
    /// Bundle each time, so extras added during the test are seen by the next fetch.
    /// </summary>
    private sealed class LaunchedPlayer(Bundle extras)
    {
        public LaunchedPlayer CurrentActivity => this;

        public Bundle GetIntentExtras() => extras;
    }

    private sealed class DenyingView : IConsentView
    {
        public ConsentType SupportedConsentTypes => ConsentType.All;

        /// <summary>
        /// Copies each state with only the status changed, so every consent type asked about comes
        /// back answered.
        /// </summary>
        public Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states) => Task.FromResult(
            new ConsentViewResult([.. states.Select(state => state with { ConsentStatus = ConsentStatus.Denied })]));
    }

    private sealed class FailingView : IConsentView
    {
        public ConsentType SupportedConsentTypes => ConsentType.All;

        public Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> states) =>
            Task.FromResult(new ConsentViewResult("refused"));
    }
}
