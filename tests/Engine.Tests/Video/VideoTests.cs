/*
 * Plays short generated videos through VideoPlayer and checks timing, end callbacks, switching
 * between files, and how broken files are handled. Write encodes plain coloured frames into a
 * temporary folder, setting the player's Url starts playback, and host.Run or host.Step moves time
 * on. The test then reads pixels of the target texture, where the colour tells which frame is
 * showing. The last test checks FrameDecoder.Stretch directly, without a player.
 */
namespace ScrapPress.Engine.Tests;

public sealed class VideoTests
{
    /// <summary>
    /// One colour per frame, far enough apart that AssertNear cannot take one for another.
    /// </summary>
    private static readonly Color[] Colors = [Color.Hex(0xE02020), Color.Hex(0x20C040), Color.Hex(0x2040E0)];

    [Fact]
    public void AVideoPlaysItsFramesOnRealTimeAndEndsOnce() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var host = TestHost.Start();
        // Stops game time, so the frames can move on only if the player ignores the scale.
        Clock.Scale = 0f;

        // Named as another kind of file: the player goes by what the bytes say.
        string path = Write(folder, "clip.mp4", Colors, frameRate: 10f);
        var target = new RenderTexture(8, 8);
        var player = new SceneObject("Screen").Add(new VideoPlayer { TargetTexture = target });
        int ends = 0;
        player.LoopPointReached += _ => ends++;

        player.Url = path;
        // The first picture is there as soon as the address is set, before any step. At ten frames
        // a second, 0.15 s then falls in the second frame, and 0.65 s is past the end at 0.3 s,
        // where the last picture stays.
        Color first = target.GetPixel(4, 4);
        host.Run(0.15f);
        Color second = target.GetPixel(4, 4);
        host.Run(0.5f);

        AssertNear(Colors[0], first);
        AssertNear(Colors[1], second);
        AssertNear(Colors[2], target.GetPixel(4, 4));
        Assert.Equal(1, ends);
        Assert.False(player.IsPlaying);
    });

    [Fact]
    public void SettingTheAddressInTheEndCallbackStartsThatVideo() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var host = TestHost.Start();
        string short1 = Write(folder, "a", Colors[..2], frameRate: 10f);
        string short2 = Write(folder, "b", [Colors[2]], frameRate: 5f);
        var target = new RenderTexture(4, 4);
        var player = new SceneObject("Screen").Add(new VideoPlayer { TargetTexture = target });
        List<string?> ended = [];
        player.LoopPointReached += done =>
        {
            ended.Add(done.Url);
            // The count includes the video that just ended: after the first end the same address
            // is set again, which must restart it, and after the third null leaves the player
            // stopped.
            done.Url = ended.Count switch { 1 => short1, 2 => short2, _ => null };
        };

        player.Url = short1;
        // Both files last 0.2 s. At 0.25 s the first is in its second run, at 0.5 s the other one
        // is showing, and at 0.7 s everything has ended.
        host.Run(0.25f);
        Assert.True(player.IsPlaying);
        AssertNear(Colors[0], target.GetPixel(0, 0));
        host.Run(0.25f);
        Assert.True(player.IsPlaying);
        AssertNear(Colors[2], target.GetPixel(0, 0));
        host.Run(0.2f);

        // Inside the callback Url still names the video that ended, which is why the first address
        // appears twice.
        Assert.Equal([short1, short1, short2], ended);
        Assert.False(player.IsPlaying);
    });

    [Fact]
    public void EachVideoStartsOnItsOwnFirstPictureWhenVideosTakeTurns() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var host = TestHost.Start();
        string first = Write(folder, "a", [Colors[0]], frameRate: 5f);
        string second = Write(folder, "b", [Colors[1]], frameRate: 5f);
        var target = new RenderTexture(4, 4);
        var player = new SceneObject("Screen").Add(new VideoPlayer { TargetTexture = target });
        int ends = 0;
        player.LoopPointReached += done =>
        {
            // The same name again, but a picture of its own, as a new download of a creation would have.
            if (++ends == 3)
            {
                // Runs at the end of the third video, and the fourth is the other file. The fifth
                // therefore opens a known address whose bytes have changed, and a picture
                // remembered by name alone would show the old colour.
                File.WriteAllBytes(first, File.ReadAllBytes(Write(folder, "c", [Colors[2]], frameRate: 5f)));
            }

            done.Url = ends % 2 == 0 ? first : second;
        };

        player.Url = first;
        // Each clip is a single frame of 0.2 s, so each pass sees one video's first picture and
        // then runs just to its end, where the callback sets the next.
        foreach (Color expected in (Color[])[Colors[0], Colors[1], Colors[0], Colors[1], Colors[2], Colors[1]])
        {
            AssertNear(expected, target.GetPixel(1, 2));
            host.Run(0.2f);
        }

        Assert.Equal(6, ends);
    });

    [Fact]
    public void ALoopingVideoReportsEachEndAndPlaysOn() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var host = TestHost.Start();
        var player = new SceneObject("Screen").Add(new VideoPlayer { IsLooping = true });
        int ends = 0;
        player.LoopPointReached += _ => ends++;

        player.Url = Write(folder, "loop", Colors, frameRate: 30f);
        // Three frames at 30 a second last 0.1 s, so 0.35 s passes three ends. No target texture
        // is set, and the ends are reported all the same.
        host.Run(0.35f);

        Assert.Equal(3, ends);
        Assert.True(player.IsPlaying);
        player.Stop();
        host.Run(0.2f);
        Assert.Equal(3, ends);
    });

    [Fact]
    public void EachNewFrameShowsThePictureItsTimeCallsFor() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var host = TestHost.Start();
        var target = new RenderTexture(8, 8);
        var player = new SceneObject("Screen").Add(new VideoPlayer { TargetTexture = target, IsLooping = true });
        player.Url = Write(folder, "clip", Colors, frameRate: 20f);
        int shown = 0, checkedFrames = 0;

        for (int step = 0; step < 150; step++)
        {
            if (step == 50)
            {
                // Another size, which the frame decoded ahead was not stretched to.
                target = new RenderTexture(5, 11);
                player.TargetTexture = target;
            }

            if (step == 100)
            {
                player.Stop();
                player.Play();
            }

            host.Step();
            // Truncating gives the index of the frame whose time has come. The video loops, so the
            // time must stay below its length for the index to fit Colors.
            int frame = (int)(player.Time * player.Clip!.FrameRate);
            if (frame != shown)
            {
                // Looks at the right edge, which is wrong if the picture was stretched for a
                // target of another width.
                AssertNear(Colors[frame], target.GetPixel(target.Width - 1, target.Height / 2));
                (shown, checkedFrames) = (frame, checkedFrames + 1);
            }
        }

        Assert.True(player.IsPlaying);
        // Pixels are checked only when the frame changes, so without a least count a player that
        // stood still could pass.
        Assert.True(checkedFrames > 40, $"{checkedFrames} frames checked");
    });

    [Theory]
    [InlineData("missing")]
    [InlineData("a picture")]
    [InlineData("cut short")]
    [InlineData("a damaged frame")]
    [InlineData("a huge claim")]
    public void ABrokenVideoIsLoggedAndTheGameGoesOn(string fault) => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var host = TestHost.Start();
        byte[] good = VideoClip.Encode([Plain(Colors[0]), Plain(Colors[1])], 10f);
        string path = Path.Combine(folder.Path, "video");
        // "missing" falls through to null and no file is written. The damaged byte's offset is
        // worked out from a number in the encoded data, so it follows the size of what was
        // encoded. The huge claim overwrites four bytes with 268,435,455 in little-endian order
        // and leaves the rest as it was.
        byte[]? bytes = fault switch
        {
            "a picture" => Plain(Colors[0]).EncodeJpeg(),
            "cut short" => good[..^40],
            "a damaged frame" => Damage(good, at: 28 + BitConverter.ToInt32(good, 20)),
            "a huge claim" => [.. good[..16], 0xFF, 0xFF, 0xFF, 0x0F, .. good[20..]],
            _ => null,
        };
        if (bytes is not null)
        {
            File.WriteAllBytes(path, bytes);
        }

        var player = new SceneObject("Screen").Add(new VideoPlayer { TargetTexture = new RenderTexture(4, 4) });
        int ends = 0;
        player.LoopPointReached += _ => ends++;
        player.Url = path;
        host.Run(0.5f);

        Assert.True(host.Logged($"Cannot play the video '{path}'"), fault);
        Assert.False(player.IsPlaying);
        // A failure is not an end: a game that starts the next video in the callback must not be
        // told that this one finished.
        Assert.Equal(0, ends);
    });

    [Fact]
    public void AVideoCutShortWhileItPlaysIsLoggedAndStops() => Sandbox.Run(() =>
    {
        using var folder = new TempFolder();
        using var host = TestHost.Start();
        string path = Write(folder, "clip", Colors, frameRate: 10f);
        var target = new RenderTexture(4, 4);
        var player = new SceneObject("Screen").Add(new VideoPlayer { TargetTexture = target });
        player.Url = path;
        byte[] whole = File.ReadAllBytes(path);
        // The player has already opened the file and shown its first picture. The later frames are
        // then missing when their time comes, so the failure arises during playback and the first
        // picture stays.
        File.WriteAllBytes(path, whole[..(28 + BitConverter.ToInt32(whole, 20))]);

        host.Run(0.5f);

        AssertNear(Colors[0], target.GetPixel(0, 0));
        Assert.True(host.Logged($"Cannot play the video '{path}'"));
        Assert.False(player.IsPlaying);
    });

    [Theory]
    [InlineData(240, 240, 512, 512)]
    [InlineData(7, 5, 3, 11)]
    [InlineData(5, 11, 7, 5)]
    [InlineData(3, 3, 1, 1)]
    [InlineData(1, 1, 4, 2)]
    public void AFrameIsStretchedToTheNearestPixel(int width, int height, int toWidth, int toHeight)
    {
        var frame = new Texture(width, height);
        // A fixed seed gives the same pixels on every run, so a failure can be repeated.
        new Random(width * toWidth).NextBytes(frame.Pixels);
        byte[] stretched = new byte[toWidth * toHeight * 4];

        FrameDecoder.Stretch(frame, stretched, toWidth, toHeight);

        for (int y = 0; y < toHeight; y++)
        {
            for (int x = 0; x < toWidth; x++)
            {
                // The row is divided before it is multiplied by the width, because the truncation
                // must give a whole row. From 7 pixels to 3, columns 0, 1 and 2 take 0, 7 / 3 = 2
                // and 14 / 3 = 4. Each pixel has four bytes.
                int from = (y * height / toHeight * width + x * width / toWidth) * 4;
                Assert.Equal(frame.Pixels.AsSpan(from, 4), stretched.AsSpan((y * toWidth + x) * 4, 4));
            }
        }
    }

    /// <summary>
    /// Works on a copy, so the caller's bytes stay intact.
    /// </summary>
    private static byte[] Damage(byte[] file, int at)
    {
        byte[] copy = [.. file];
        copy[at] = 0;
        return copy;
    }

    private static Texture Plain(Color color) => Texture.Paint(8, 8, (_, _) => color);

    /// <summary>
    /// Replaces a file of the same name and returns the full path, which is what the player takes
    /// as its address.
    /// </summary>
    private static string Write(TempFolder folder, string name, Color[] frames, float frameRate)
    {
        string path = Path.Combine(folder.Path, name);
        File.WriteAllBytes(path, VideoClip.Encode([.. frames.Select(Plain)], frameRate));
        return path;
    }

    /// <summary>
    /// Compares with a tolerance because a decoded picture need not match the painted colour
    /// exactly. The distance covers all four channels together.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.08f, $"{expected} != {actual}");
}
