/*
 * Checks how the game asks the backend for its ad queues and what it makes of the reply. Most
 * tests start a CrossPromoRig in a Sandbox, let its Fault stand in for the answer to /api/queue or
 * alter it, step the host until a unit has ads or a log line appears, and then look at the
 * requests and the log. Two tests call MirroxWaterfallSource.ReadReply directly, for what it keeps
 * of a reply and how much it allocates. The helpers at the end build or alter the reply texts.
 */
using System.Text.Json.Nodes;
using Tarvel.CrossPromo.Mirrox;
using Tarvel.Serialization.Json;
using Reply = ScrapPress.Testing.LoopbackServer.Reply;

namespace Tarvel.CrossPromo.Tests.Mirrox;

public sealed class QueueExchangeTests
{
    private const string Zero = "00000000-0000-0000-0000-000000000000";
    /// <summary>
    /// The start of the warning that each failed attempt logs; the tests append the attempt's
    /// number and the status, as in " 1 of 3. Http return code: 599."
    /// </summary>
    private const string Warning = "[mirrox] Could not fetch data from server on attempt";

    /// <summary>Blank JSON text that an endless reply repeats.</summary>
    private static readonly string Filler = new(' ', 64 * 1024);

    /// <summary>
    /// The plug-in is created by the install step, which runs inside the rig's constructor, so it
    /// is set by the time the constructor returns. Its answers are held until Release.
    /// </summary>
    [Fact]
    public void NothingIsAskedUntilTheAdvertisingIdentifierIsAnsweredAndThenOnlyOnce() => Sandbox.Run(() =>
    {
        HeldAdvertisingId? plugin = null;
        using var rig = new CrossPromoRig(install: () => plugin = HeldAdvertisingId.Install());

        // Gives a request that does not wait for the identifier the time to show up.
        rig.Host.Run(2);
        Assert.Empty(rig.Requests("/api/queue"));
        Assert.False(rig.Service.IsAdAvailable(AdUnit.Banner));

        plugin!.Release(limited: false, "5a0c1d2e-0000-4000-8000-000000000001");
        rig.Host.WaitUntil(() => rig.Service.IsAdAvailable(AdUnit.EmbeddedSquare));
        // A second request would arrive in this time and fail Assert.Single below.
        rig.Host.Run(2);

        var request = Assert.Single(rig.Requests("/api/queue"));
        Assert.Equal("application/json", request.Headers["Content-Type"]);
        var body = JsonNode.Parse(request.Body)!.AsObject();
        // Sorted, so the order of the members is free, but one more or one fewer fails.
        Assert.Equal(
            ["ad_units", "app_id", "device_language", "device_region", "idfa", "idfv"],
            body.Select(member => member.Key).Order(StringComparer.Ordinal));
        Assert.Equal("5a0c1d2e-0000-4000-8000-000000000001", (string?)body["idfa"]);
        // The member is sent even so, with null for its value: its name is in the list above.
        Assert.Null(body["idfv"]);
        Assert.Equal(App.Identifier, (string?)body["app_id"]);
        Assert.Matches("^[A-Z]{2}$", (string?)body["device_region"]);
        Assert.Matches("^[a-z]{2}$", (string?)body["device_language"]);
        Assert.Equal("""["banner","video","interstitial","rewarded"]""", body["ad_units"]!.ToJsonString());
    });

    /// <summary>
    /// The switches are spliced into the backend's section of the configuration after its other
    /// settings, hence the leading comma. The first row leaves every unit on, and the second leaves
    /// only the video queue.
    /// </summary>
    [Theory]
    [InlineData(true, "", """["banner","video","interstitial","rewarded"]""")]
    [InlineData(true, """, "queryForBanners": false, "queryForInterstitials": false, "queryForRewarded": false""", """["video"]""")]
    public void LimitedTrackingSendsTheZeroIdentifierForTheUnitsSwitchedOn(bool limited, string switches, string units) =>
        Sandbox.Run(() =>
        {
            HeldAdvertisingId? plugin = null;
            using var rig = new CrossPromoRig(
                install: () => plugin = HeldAdvertisingId.Install(), mirrox: switches);
            plugin!.Release(limited, Zero);

            // The video queue is the one that fills the embedded square, and both rows ask for it,
            // so this wait can end in either.
            rig.Host.WaitUntil(() => rig.Service.IsAdAvailable(AdUnit.EmbeddedSquare));

            var body = JsonNode.Parse(Assert.Single(rig.Requests("/api/queue")).Body)!;
            Assert.Equal(Zero, (string?)body["idfa"]);
            Assert.Equal(units, body["ad_units"]!.ToJsonString());
            Assert.Equal(units.Contains("banner"), rig.Service.GetAdUnitController(AdUnit.Banner)!.IsAvailable);
            // A unit that was not asked for must not be reported as one whose queue came back
            // empty.
            Assert.False(rig.Logged("Response for banners"));
        });

    [Fact]
    public void AFailedAttemptIsRepeatedThreeSecondsLater() => Sandbox.Run(() =>
    {
        // Counts requests for the queue alone, because the path is compared first. The first two
        // get 503; for the third the fault gives null, and the backend answers.
        int asked = 0;
        using var rig = new CrossPromoRig(fault: request =>
            request.Path == "/api/queue" && asked++ < 2 ? new Reply(503) : null);

        rig.Host.WaitUntil(() => asked == 1);
        // Just short of the three seconds, so a repeat that comes too early is caught by the
        // count.
        rig.Host.Run(2.8f);
        Assert.Equal(1, asked);
        rig.Host.WaitUntil(() => asked == 2);
        rig.Host.Run(2.8f);
        Assert.Equal(2, asked);
        rig.Host.WaitUntil(() => rig.Service.IsAdAvailable(AdUnit.Rewarded));

        Assert.Equal(3, asked);
        Assert.True(rig.Logged($"{Warning} 1 of 3. Http return code: ServiceUnavailable. Waiting 3 seconds to retry."));
        Assert.True(rig.Logged($"{Warning} 2 of 3. Http return code: ServiceUnavailable. Waiting 3 seconds to retry."));
        // This line belongs to a third failure, and here the third attempt succeeds.
        Assert.False(rig.Logged("[mirrox] Could not fetch queue data"));
    });

    /// <summary>
    /// The fault calls the rig's own Forward, so it can only be set once the rig exists. Holding
    /// the identifier back keeps the queue request from going out before that.
    /// </summary>
    [Fact]
    public void AnElementThatCannotBeReadIsPassedOverAndTheRestOfItsQueueKept() => Sandbox.Run(() =>
    {
        HeldAdvertisingId? plugin = null;
        using var rig = new CrossPromoRig(install: () => plugin = HeldAdvertisingId.Install());
        rig.Fault = request => request.Path == "/api/queue" ? WithUnreadableElements(rig.Forward(request)) : null;
        plugin!.Release(limited: false, Zero);

        rig.Host.WaitUntil(() => Enum.GetValues<AdUnit>().All(rig.Service.IsAdAvailable));

        // Elements are counted from 0, so number 2 is the null that WithUnreadableElements puts
        // third.
        Assert.All(
            ["banners", "embedded squares", "interstitials", "rewarded"],
            name => Assert.True(rig.Logged($"[mirrox] Skipped element 2 of the {name} queue, which could not be read.")));
        // The member that would name a type is not even read: the disguised copy is read as the ad it is.
        Assert.False(rig.Logged("Ignoring the instance type"));
        // One for each of the four units, so nothing but the nulls was skipped.
        Assert.Equal(4, rig.Count("which could not be read"));
        Assert.False(rig.Logged("Exception during communication"));
    });

    [Fact]
    public void AQueueOfThousandsIsReadAsFarAsItsFirstHundredAds() => Sandbox.Run(() =>
    {
        using var rig = new CrossPromoRig();
        // Each of the four queues becomes 1,000 copies of its first ad, 4,000 in all.
        rig.Fault = request => request.Path == "/api/queue" ? Repeated(rig.Forward(request), 1_000) : null;

        rig.Host.WaitUntil(() => rig.Count("[CP] Received waterfalls for") == 4);

        // Both sides are sorted, as the order in which the units are reported does not matter
        // here.
        Assert.Equal(
            Enum.GetValues<AdUnit>().Select(unit => $"[CP] Received waterfalls for {unit}. Entries: 100").Order(),
            rig.Host.Log.Select(entry => entry.Message).Where(message => message.Contains("Entries:")).Order());
        // Each unit keeps 100 of its 1,000, so 4 x 900 = 3,600 are ignored, and a single line
        // tells the sum for all units.
        Assert.Equal(
            1,
            rig.Count(
                "[mirrox] The queue reply lists more than 100 ads for a unit; the 3600 after those were ignored."));
    });

    /// <summary>A reply, the units asked for, and what is kept of it: the records' members, of those units only.</summary>
    public static TheoryData<string, string[], string> Shapes => new()
    {
        {
            """
            {"app":"a","x":{"app":"b"},"ad_units":{"square":[{"app_id":"s"}],
             "video":[{"app_id":"v","name":"n","assets":{"video":"f","html":"h","y":[1]}}]}}
            """,
            ["video"],
            """{"app":"a","ad_units":{"video":[{"app_id":"v","assets":{"video":"f"}}]}}"""
        },
        {
            """
            {"ad_units":{"banner":[{"app_id":"b","assets":{"standard":"s","ipad":"i","video":"v"}}],
             "rewarded":[{"app_id":"r"}],"video":[]}}
            """,
            ["banner", "video"],
            """{"ad_units":{"banner":[{"app_id":"b","assets":{"standard":"s","ipad":"i"}}],"video":[]}}"""
        },
        {
            """
            {"app":["a"],"ad_units":{"core_InstanceType":"System.IO.FileInfo",
             "interstitial":[{"app_name":{"a":1},"click_url":[2],"assets":{"html":{},"video":[3]}}]}}
            """,
            ["interstitial"],
            """{"ad_units":{"interstitial":[{"assets":{}}]}}"""
        },
        {
            """{"ad_units":{"rewarded":[null,{"appId":"r","app_id":"s","assets":null},7]}}""",
            ["rewarded"],
            """{"ad_units":{"rewarded":[null,7,{"appId":"r","app_id":"s","assets":null}]}}"""
        },
    };

    /// <summary>
    /// Units not asked for and unknown members are dropped, and so is a known member of the wrong
    /// shape, such as "app":["a"], without failing the rest. The trees are compared as text, so
    /// order counts: in the last shape [null,{...},7] comes out with the 7 ahead of the object.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void AReplyIsReadForTheUnitsAskedForAndTheMembersOfTheirRecords(string reply, string[] asked, string kept)
    {
        var (tree, _) = MirroxWaterfallSource.ReadReply(reply, [.. asked]);

        Assert.Equal(kept, Json.GetJsonFromPropertyTree(tree));
    }

    /// <summary>Replies of about 4 MiB, each made of a small one and a filler that holds nothing the game reads.</summary>
    public static TheoryData<string> Fillers =>
        ["assets", "units", "top", "deep", "empty arrays", "escapes", "escaped names", "inner"];

    /// <summary>
    /// Reads a small reply with and without a filler, and compares both the results and the bytes
    /// allocated. The filler may cost time, but hardly any memory.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fillers))]
    public void AFillerCostsTheReadingNothingBeyondItsText(string filler)
    {
        // These two fillers sit inside each ad, so they are repeated with it: 4,500 members take
        // about 39,000 characters, and 100 ads bring that to 3.9 million. The others appear once
        // in the reply.
        int ads = filler is "assets" or "inner" ? 100 : 1;
        string plain = Filled(ads, "", "");
        string unit = $"[{Many(5, _ => """{"app_id":"x","assets":{}},""")}{{}}]";
        string deep = new string('[', 120) + new string(']', 120) + ",";
        // An array and an object for members that are read only as plain values, so the reader has
        // to step over both.
        string numbers = $"[{Many(10_000, _ => "0,")}0]";
        string objects = $"{{{Many(1_000, i => $"\"{i}\":{{}},")}\"z\":0}}";
        string filled = filler switch
        {
            "assets" => Filled(ads, "assets", Many(4_500, i => $",\"{i}\":0")),
            "units" => Filled(ads, "units", Many(20_000, i => $"\"u{i}\":{unit},")),
            "top" => Filled(ads, "top", Many(360_000, i => $",\"{i}\":0")),
            "deep" => Filled(ads, "top", $",\"x\":[{Many(16_000, _ => deep)}0]"),
            "empty arrays" => Filled(ads, "top", $",\"x\":[{Many(1_300_000, _ => "[],")}0]"),
            "escapes" => Filled(ads, "top", $",\"x\":\"{Many(450_000, _ => @"\n\u0041")}\""),
            "escaped names" => Filled(ads, "top", Many(250_000, i => $",\"\\u0061{i}\":0")),
            _ => Filled(ads, "ad", $",\"app_name\":{numbers},\"click_url\":{objects}"),
        };
        List<string> asked = ["banner", "video", "interstitial", "rewarded"];
        // This first reading gives the expected tree, and also keeps whatever a first call sets up
        // out of the measurements below.
        var (expected, _) = MirroxWaterfallSource.ReadReply(plain, asked);

        // The counter covers this thread alone, so the figures hold only while ReadReply does its
        // work on the calling thread. The filled text is already built and does not count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        MirroxWaterfallSource.ReadReply(plain, asked);
        long ordinary = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        var (reply, ignored) = MirroxWaterfallSource.ReadReply(filled, asked);
        long cost = GC.GetAllocatedBytesForCurrentThread() - before;

        // Checks the test's own input: large enough to tell, yet within the 4,194,304 bytes that a
        // download may have. The texts are plain ASCII, so characters and bytes are the same
        // number.
        Assert.InRange(filled.Length, 2_000_000, 4 * 1024 * 1024);
        Assert.Equal(Json.GetJsonFromPropertyTree(expected), Json.GetJsonFromPropertyTree(reply));
        // 100 ads are exactly as many as a unit may have, so none is over.
        Assert.Equal(0, ignored);
        // Even one copy of the filled text as a string would take two bytes a character, 4,000,000
        // or more, far above these 262,144. The lower end is open, since allocating less is no
        // failure.
        Assert.InRange(cost - ordinary, long.MinValue, 256 * 1024);
    }

    /// <summary>What the backend answers each attempt; the last answer repeats. "closed" is a port nobody listens on.</summary>
    public static TheoryData<string[], int, string[]> Outcomes => new()
    {
        { ["400"], 1, ["[mirrox] Bad Request. No retry attempts will be made.\nRequest sent:{\"", "\nResponse received:no such app"] },
        { ["closed"], 3, [$"{Warning} 3 of 3. Http return code: 0. Waiting 3 seconds to retry.", "[mirrox] Could not fetch queue data after 3 failed attempts."] },
        { ["hang-up"], 3, [$"{Warning} 3 of 3. Http return code: 0.", "[mirrox] Could not fetch queue data after 3 failed attempts."] },
        { ["endless"], 3, ["/api/queue went past the limit of 4194304 bytes; it was dropped.", $"{Warning} 3 of 3. Http return code: 0.", "[mirrox] Could not fetch queue data after 3 failed attempts."] },
        { ["declared"], 3, ["/api/queue declares 3000000000 bytes, more than the limit of 4194304; it was refused.", $"{Warning} 3 of 3. Http return code: 0.", "[mirrox] Could not fetch queue data after 3 failed attempts."] },
        { ["599"], 3, [$"{Warning} 1 of 3. Http return code: 599.", "[mirrox] Could not fetch queue data after 3 failed attempts."] },
        { ["204"], 1, ["[mirrox] queue request was successful, but no content is available for this app."] },
        { [""], 1, ["[mirrox] Exception during communication with server.\n"] },
        { ["{\"app\": \"com.pellor.scrappress\"}"], 1, ["[mirrox] Exception during communication with server.\n"] },
        { ["{\"ad_units\": {\"video\": [{\"app_id\": \"x\"}]}}"], 1, ["[mirrox] Exception during communication with server.\n"] },
        { ["<html>oops</html>"], 1, ["[mirrox] Exception during communication with server.\n"] },
        { [new string('[', 5000)], 1, ["[mirrox] Exception during communication with server.\n"] },
        {
            ["{\"app\": \"x\\n    0.500 [Error] FORGED ENTRY\\u0000\", \"ad_units\": {}}"], 1,
            [
                "Got: `x\\n    0.500 [Error] FORGED ENTRY\\u0000`",
                "[mirrox] Response for rewarded was successful, but the queue is empty!",
            ]
        },
        {
            ["\n    0.500 [Error] FORGED ENTRY"], 1,
            ["JSON error at '5' (line 2, column 5) '\\n    0.500 [Error] FORGED ENTR': Read a '0' character"]
        },
        {
            ["{\"app\": \"someone.else\", \"ad_units\": {\"$type\": \"System.IO.FileInfo\", \"video\": []}}"], 1,
            [
                "[mirrox] Queue response has a different app id than queried!. Queried: `com.pellor.scrappress` Got: `someone.else`",
                "[mirrox] Response for banners was successful, but the queue is empty!",
                "[mirrox] Response for rewarded was successful, but the queue is empty!",
            ]
        },
    };

    /// <summary>
    /// A temporary failure is tried three times, while a 400, a 204 or a reply that arrives but
    /// cannot be used ends the exchange after one request. Each row's last line must be the last of
    /// its lines to be logged, because the test waits for that one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Outcomes))]
    public void EachBadAnswerEndsInItsLogLineAndNoUnitGetsAds(string[] answers, int requests, string[] lines) =>
        Sandbox.Run(() =>
        {
            int asked = 0;
            string? closed = null;
            if (answers is ["closed"])
            {
                // Started only to get a port, and disposed at the end of this block, which leaves
                // an address where nobody listens.
                using var gone = new LoopbackServer(_ => new Reply(200));
                closed = gone.Url();
            }

            // The order of the cases matters: "400" comes before the numbers because its reply
            // needs a body for the log to quote, and text that is neither a name nor a number, the
            // empty one included, is sent as JSON with status 200.
            using var rig = new CrossPromoRig(
                fault: request => request.Path != "/api/queue" ? null
                    : answers[Math.Min(asked++, answers.Length - 1)] switch
                    {
                        "hang-up" => new Reply(200, "{\"app\": \"com.pellor.scrappress\"}", LoopbackServer.Ending.HangUp),
                        "endless" => new Reply(200, Filler, LoopbackServer.Ending.Endless),
                        "declared" => new Reply(200, Filler, LoopbackServer.Ending.Endless)
                        {
                            Headers = { ["Content-Length"] = "3000000000" },
                        },
                        "400" => new Reply(400, "no such app"),
                        var status when int.TryParse(status, out int code) => new Reply(code),
                        var text => CrossPromoRig.Json(200, text),
                    },
                sections: closed is null ? null : CrossPromoRig.Sections(closed));

            rig.Host.WaitUntil(() => rig.Logged(lines[^1]));
            // Longer than the three seconds between attempts, so one attempt too many would still
            // be counted.
            rig.Host.Run(4);

            // With the closed port no request reaches the rig and asked stays 0; there the "3 of
            // 3" warning in the log shows the number of attempts.
            Assert.Equal(requests, closed is null ? asked : requests);
            Assert.All(lines, line => Assert.True(rig.Logged(line), line));
            // The third failure logs the wait as well, so three attempts give three such lines.
            Assert.Equal(requests is 3 ? 3 : 0, rig.Count("Waiting 3 seconds to retry."));
            // Both ways of going over the size, by the declared length and by the bytes received,
            // use these words, once for each attempt.
            Assert.Equal(answers is ["endless" or "declared"] ? 3 : 0, rig.Count("the limit of"));
            Assert.All(Enum.GetValues<AdUnit>(), unit => Assert.False(rig.Service.IsAdAvailable(unit)));
            // Without a usable queue there is no address to download from.
            Assert.Empty(rig.Files);
        });

    /// <summary>A reply of one unit, whose ads are all alike, with a filler at one of its levels.</summary>
    private static string Filled(int ads, string level, string filler)
    {
        // Gives the filler at the chosen level and nothing at the others, so an empty level makes
        // the plain reply. A filler for "top", "ad" or "assets" begins with a comma, but one for
        // "units" ends with it, because it stands before "video".
        string At(string name) => name == level ? filler : "";
        string ad = $$$"""{"app_id":"v"{{{At("ad")}}},"assets":{"video":"f"{{{At("assets")}}}}}""";
        string all = string.Join(",", Enumerable.Repeat(ad, ads));
        // Three braces enclose a value here and fewer are JSON, so of four in a row the outermost
        // is part of the reply.
        return $$$"""{"app":"a"{{{At("top")}}},"ad_units":{{{{At("units")}}}"video":[{{{all}}}]}}""";
    }

    /// <summary>
    /// The index lets an item make a name of its own. Each item brings its comma along, so where a
    /// list ends with the items, the caller closes it with one more element, such as the 0 in
    /// "[0,0,0]".
    /// </summary>
    private static string Many(int count, Func<int, string> item) =>
        string.Concat(Enumerable.Range(0, count).Select(item));

    /// <summary>Makes each queue <paramref name="length"/> copies of its first ad.</summary>
    private static Reply Repeated(Reply answer, int length)
    {
        var body = JsonNode.Parse(answer.Body)!;
        foreach (var (_, queue) in body["ad_units"]!.AsObject())
        {
            var ads = queue!.AsArray();
            // Taken before the array is cleared; a queue with no ads would throw here.
            var first = ads[0]!;
            ads.Clear();
            for (int i = 0; i < length; i++)
            {
                // A JSON node can have only one parent, so each place needs a copy of its own.
                ads.Add(first.DeepClone());
            }
        }

        // A new reply, so no header of the old one, such as a length that no longer fits, goes
        // along.
        return CrossPromoRig.Json(200, body.ToJsonString());
    }

    /// <summary>Leads each queue with a copy of its last ad that names a type of its own, and puts a null third.</summary>
    private static Reply WithUnreadableElements(Reply answer)
    {
        var body = JsonNode.Parse(answer.Body)!;
        foreach (var (_, queue) in body["ad_units"]!.AsObject())
        {
            var ads = queue!.AsArray();
            // Cloned, because the ad itself stays in the queue.
            var disguised = ads[^1]!.DeepClone();
            disguised["core_InstanceType"] = "System.Text.StringBuilder";
            ads.Insert(0, disguised);
            // The copy has already moved the rest up by one: a queue of a and b is now copy, a, b,
            // and becomes copy, a, null, b.
            ads.Insert(2, null);
        }

        return CrossPromoRig.Json(200, body.ToJsonString());
    }
}
