/*
 * Makes the bytes and media type of an ad file from its path alone. Make picks the app and the
 * kind of file, and the helpers paint, encode or fill in a page. CrossPromoBackend calls it on a
 * worker thread and keeps the result for each path, null included, so the output must depend on
 * nothing that changes during a run.
 */
using System.Net;
using System.Text;
using ScrapPress.StandIns.Samples;

namespace ScrapPress.StandIns.CrossPromo;

/// <summary>Paints the ads' files: banner pictures, trailers in the engine's video format, and host pages.</summary>
internal static class CrossPromoFiles
{
    // A trailer repeats every two seconds, so this many frames make a seamless loop.
    private const int FramesPerLoop = 16;
    /// <summary>
    /// Frames per second: 16 frames over two seconds give 8. The float divisor also keeps frame /
    /// FrameRate from being an integer division.
    /// </summary>
    private const float FrameRate = FramesPerLoop / 2f;

    /// <summary>
    /// Belongs to no app, so its path has two parts where the others have three, with the app's id
    /// in the middle.
    /// </summary>
    private const string BannerPage = """
        <!DOCTYPE html>
        <html><head><meta charset="utf-8"><title>Sample banner</title></head>
        <body style="margin:0"><img id="creative" alt="" style="width:100%;height:100%"></body></html>
        """;

    /// <summary>Null for a path that names no file.</summary>
    public static CrossPromoBackend.ServedFile? Make(string path) => path.Trim('/').Split('/') switch
    {
        ["files", "banner.html"] => Page(BannerPage),
        ["files", var id, var name] when SampleApp.Find(id) is { } app => name switch
        {
            "banner.png" => Png(app.Paint(640, 100)),
            "banner-wide.png" => Png(app.Paint(1456, 180)),
            "square-video" => Video(app, 240, 240),
            "portrait-video" => Video(app, 270, 480),
            "interstitial.html" or "rewarded.html" => Page(FullScreenPage(app)),
            _ => null,
        },
        _ => null,
    };

    private static CrossPromoBackend.ServedFile Png(Painter picture) =>
        new(picture.ToTexture().EncodePng(), "image/png");

    private static CrossPromoBackend.ServedFile Video(SampleApp app, int width, int height)
    {
        // Frames are painted at 0, 0.125 and so on up to 1.875 seconds. A frame at 2 seconds would
        // repeat the first one and make the loop stutter.
        var frames = Enumerable.Range(0, FramesPerLoop)
            .Select(frame => app.Paint(width, height, frame / FrameRate).ToTexture())
            .ToArray();
        return new(VideoClip.Encode(frames, FrameRate), "application/octet-stream");
    }

    private static CrossPromoBackend.ServedFile Page(string html) => new(Encoding.UTF8.GetBytes(html), "text/html");

    /// <summary>
    /// The name and tagline are encoded, so that a character such as "&amp;" or "&lt;" shows as
    /// text and can't break the markup.
    /// </summary>
    private static string FullScreenPage(SampleApp app) => $"""
        <!DOCTYPE html>
        <html><head><meta charset="utf-8"><title>{WebUtility.HtmlEncode(app.Name)}</title></head>
        <body style="margin:0"><video id="creative" autoplay muted playsinline></video>
        <p>{WebUtility.HtmlEncode(app.Tagline)}</p></body></html>
        """;
}
