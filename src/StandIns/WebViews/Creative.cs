using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace ScrapPress.StandIns.WebViews;

/// <summary>
/// What a web view was asked to show: the host page, of which only the title is read (no page script runs), and the
/// picture or video that the page would display. Both are files on the device.
/// </summary>
internal sealed partial class Creative
{
    private const string ContentKey = "$asset_path_0$";

    private readonly Texture? picture;
    private readonly VideoClip? video;

    private Creative(string title, string contentPath, Texture? picture, VideoClip? video)
    {
        (Title, ContentPath, this.picture, this.video) = (title, contentPath, picture, video);
    }

    /// <summary>The host page's title; empty when it has none.</summary>
    public string Title { get; }

    public string ContentPath { get; }

    /// <summary>The video's length, or 0 for a picture.</summary>
    public float Seconds => video?.Length ?? 0;

    public int Width => picture?.Width ?? video!.Width;

    public int Height => picture?.Height ?? video!.Height;

    /// <summary>Reads both files; null, with the reason, when either cannot be shown.</summary>
    public static Creative? Read(string? hostPath, string? contents, out string problem)
    {
        problem = "";
        try
        {
            string page = File.ReadAllText(hostPath ?? "");
            string path = ContentPathIn(contents);
            byte[] file = File.ReadAllBytes(path);
            string title = WebUtility.HtmlDecode(TitlePattern().Match(page).Groups[1].Value).Trim();
            if (VideoClip.IsVideo(file))
            {
                return new Creative(title, path, null, VideoClip.Read(file));
            }

            return Texture.Decode(file) is { } picture
                ? new Creative(title, path, picture, null)
                : throw new InvalidDataException("the content is neither a picture nor a video");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException
            or JsonException or InvalidDataException or NotSupportedException)
        {
            problem = error.Message;
            return null;
        }
    }

    /// <summary>Fills the element with the content; a video plays at once and ends in <paramref name="ended"/>.</summary>
    public Image AddTo(SceneObject element, Action? ended = null)
    {
        var image = element.AddImage("Creative", Place.Fill(), null);
        image.PreserveAspect = true;
        if (picture is not null)
        {
            image.Sprite = new Sprite(picture);
            return image;
        }

        var screen = new RenderTexture(video!.Width, video.Height);
        image.Sprite = new Sprite(screen);
        var player = image.Owner.Add(new VideoPlayer { TargetTexture = screen });
        player.LoopPointReached += _ => ended?.Invoke();
        player.Url = ContentPath;
        return image;
    }

    private static string ContentPathIn(string? contents)
    {
        using var document = JsonDocument.Parse(contents ?? "");
        return document.RootElement.ValueKind == JsonValueKind.Object
            && document.RootElement.TryGetProperty(ContentKey, out JsonElement path)
            && path.ValueKind == JsonValueKind.String
                ? path.GetString()!
                : throw new InvalidDataException($"the contents name no \"{ContentKey}\"");
    }

    [GeneratedRegex(@"<title[^>]*>(.*?)</title>", RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex TitlePattern();
}
