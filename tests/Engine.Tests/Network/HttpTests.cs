using System.Net;

namespace ScrapPress.Engine.Tests;

public sealed class HttpTests
{
    [Fact]
    public void MountedHostAnswersOnTheMainThreadInALaterFrame() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        Http.Mount("api.test.example", async request => new HttpResponseMessage
        {
            Content = new StringContent($"{MainThread.IsCurrent} {await request.Content!.ReadAsStringAsync()}"),
        });

        var call = Http.CreateClient().PostAsync("https://API.test.example/x", new StringContent("ping"));
        Assert.False(call.IsCompleted);
        host.Step();

        Assert.True(call.IsCompleted, "The frame of the answer must not depend on the thread pool.");
        Assert.Equal("True ping", call.Result.Content.ReadAsStringAsync().Result);
    });

    [Fact]
    public void AQuitCancelsTheRequestsThatNoFrameWillServe() => Sandbox.Run(() =>
    {
        var host = TestHost.Start();
        Http.Mount("api.test.example", _ => Task.FromResult(new HttpResponseMessage()));
        var waiting = Http.CreateClient().GetAsync("https://api.test.example/before");

        host.Dispose();
        var late = Http.CreateClient().GetAsync("https://api.test.example/after");

        Assert.True(SpinWait.SpinUntil(() => waiting.IsCanceled && late.IsCanceled, TimeSpan.FromSeconds(5)));
    });

    [Theory]
    [InlineData("https://unmounted.example/", true, "No such host is known (unmounted.example)")]
    [InlineData("https://unmounted.example./", true, "No such host is known (unmounted.example.)")]
    [InlineData("redirect", true, "No such host is known (unmounted.example)")]
    [InlineData("https://mounted.example/", false, "offline")]
    [InlineData("redirect", false, "offline")]
    public void ReservedHostsAndOfflineRequestsNeverReachTheNetwork(
        string url, bool online, string error) => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        using var server = new LoopbackServer(
            _ => new(302) { Headers = { ["Location"] = "http://unmounted.example/" } });
        Http.Mount("mounted.example", _ => Task.FromResult(new HttpResponseMessage()));
        Device.IsOnline = online;

        var call = Http.CreateClient().GetAsync(url == "redirect" ? server.Url() : url);
        host.WaitUntil(() => call.IsCompleted);

        Assert.Contains(error, Assert.IsType<HttpRequestException>(call.Exception?.InnerException).Message);
    });

    [Theory]
    [InlineData(302, "/next", true, 200, "GET /next")]
    [InlineData(307, "/next", true, 200, "POST /next")]
    [InlineData(302, "/next", false, 302, "POST /start")]
    [InlineData(302, "market://details?id=a", true, 302, "POST /start")]
    [InlineData(307, "/start", true, 307, "POST /start")]
    public async Task RedirectsAreFollowedOnlyWhereTheyMay(int status, string target, bool follow, int end, string last)
    {
        using var server = new LoopbackServer(request =>
            request.Path == "/start" ? new(status) { Headers = { ["Location"] = target } } : new(200));

        var response = await Http.CreateClient(follow).PostAsync(server.Url("/start"), new StringContent("body"));

        Assert.Equal((HttpStatusCode)end, response.StatusCode);
        Assert.Equal(last, $"{server.Requests.Last().Method} {server.Requests.Last().Path}");
    }
}
