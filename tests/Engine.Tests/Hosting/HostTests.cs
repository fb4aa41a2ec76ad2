namespace ScrapPress.Engine.Tests;

public class HostTests
{
    [Fact]
    public void OnlyWebAndStoreAddressesAreOpened() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        AddressOpener.Handler = _ => true;
        string?[] refused = [null, "", "/etc/passwd", "file:///etc/passwd", "javascript:x", "--help", "http://a.example/\nb"];

        Assert.All(refused, address => Assert.False(AddressOpener.Open(address)));
        Assert.Equal(refused.Length, host.Log.Count(entry => entry.Level == LogLevel.Error));
        Assert.True(AddressOpener.Open("https://a.example/?q=$(x)") && AddressOpener.Open("market://details?id=a"));
    });

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsNewestLines()
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            using var host = TestHost.Start(folder.Path);
            for (int i = 0; i < 3000; i++)
            {
                EngineLog.Info($"{new string('x', 1000)} {i}");
            }
        });

        string log = File.ReadAllText(Path.Combine(folder.Path, "game.log"));
        Assert.InRange(log.Length, 1, 1 << 20);
        Assert.EndsWith(" 2999\n", log);
    }

    [Fact]
    public void ACaptureEndsThePressForTheGameAndHidesItsRemainder() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        host.Press(Vector2.One);
        Assert.True(Touches.WentDown);

        IDisposable capture = InputCapture.Take();
        host.PressBack();
        capture.Dispose();
        Assert.True(Touches.WentUp && RawInput.WentDown(Key.Back) && !Keys.WentDown(Key.Back));

        host.Step();
        Assert.False(Touches.IsDown);
    });

    [Fact]
    public void AClickQuickerThanAFrameIsStillSeen() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        RawInput.SetButton(true);
        RawInput.SetButton(false);

        host.Step();
        Assert.True(Touches.WentDown);
        host.Step();
        Assert.True(Touches.WentUp);
    });
}
