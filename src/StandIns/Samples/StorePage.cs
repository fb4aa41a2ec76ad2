/*
 * Shows a store page for an identifier: a listing for an invented app, a star rating for this
 * game, or a notice that there is no such app. Install teaches the in-game browser to recognise
 * store addresses, and AddressOf makes addresses that pass its test, so the two must agree on the
 * host and the id parameter. BuildContent picks the variant and adds the same note to each.
 */
using System.Web;
using ScrapPress.StandIns.Overlays;

namespace ScrapPress.StandIns.Samples;

/// <summary>The sample store's page for an invented app, or for this game, where it can be given stars.</summary>
public sealed class StorePage(string identifier) : Page(new Uri(AddressOf(identifier)))
{
    public const string Host = "store.example";

    private static readonly Color Gold = Color.Hex(0xFFC21F);
    private static readonly Color Unlit = Color.Hex(0xCBD5E4);

    private static Sprite Star => field ??= new Painter(100, 100, 2)
        .Fill(Figure.Star(50, 53, 5, 43, 20).Grow(4), Color.White)
        .ToSprite();

    public static string AddressOf(string identifier) =>
        $"https://{Host}/store/apps/details?id={Uri.EscapeDataString(identifier)}";

    /// <summary>
    /// ParseQueryString undoes the escaping done by AddressOf. A market address passes whatever its
    /// host; without an id the answer is null.
    /// </summary>
    internal static void Install() => Browser.AddSite(address =>
        (address.Scheme == "market" || address.Host == Host) && HttpUtility.ParseQueryString(address.Query)["id"] is { } id
            ? new StorePage(id)
            : null);

    protected override void BuildContent(SceneObject content)
    {
        if (SampleApp.Find(identifier) is { } app)
        {
            AddListing(content, app);
        }
        else if (identifier == App.Identifier)
        {
            AddReview(content);
        }
        else
        {
            content.AddText("Name", Place.Sized(900, 120), "No such app", 72, OverlayKit.Ink);
        }

        var note = content.AddPlate("Note", Place.Bottom(0, 150, 920, 170), OverlayKit.Mist).Owner;
        note.AddBody("Text", Place.Fill(24), "This is a sample store. Nothing is installed, bought or sent.", 40);
    }

    private static void AddListing(SceneObject content, SampleApp app)
    {
        content.AddImage("Icon", Place.TopLeft(200, -180, 240, 240), app.Icon);
        content.AddText("Name", Place.TopLeft(680, -130, 640, 100), app.Name, 72, OverlayKit.Ink, Align.Left);
        content.AddBody("Tagline", Place.TopLeft(680, -240, 640, 110), app.Tagline, 40, Align.TopLeft);
        var window = content.AddUi("Preview", Place.Top(0, -910, 920, 1080));
        // Trailer.Add keeps the canvas's proportions: at 9 to 16, a width of 920 needs about 1636
        // units of height, more than the window's 1080.
        window.Add<Clip>();
        Trailer.Add(window, app, width: 920);
    }

    private void AddReview(SceneObject content)
    {
        content.AddText("Name", Place.Centre(0, 380, 900, 140), App.Name, 104, OverlayKit.Ink);
        var prompt = content.AddBody("Prompt", Place.Centre(0, 240, 900, 80), "How many stars would you give it?", 48);
        var stars = new Image[5];
        // The foreach gives each pass its own index for the click handler to capture; a for loop's
        // shared variable would be 5 by the time of a click.
        foreach (int index in Enumerable.Range(0, stars.Length))
        {
            stars[index] = content.AddImage($"Star{index + 1}", Place.Centre((index - 2) * 176, 50, 160, 160), Star, Unlit);
            stars[index].AsButton(() => Rate(index + 1));
        }

        content.AddButton("Done", Place.Centre(0, -200, 620, 150), "BACK TO THE GAME", OverlayKit.Blue, Close);

        // Can run again to change the rating, and each run is journalled. Rate(3) lights stars 0
        // to 2 and dims 3 and 4.
        void Rate(int count)
        {
            Journal.Record("store", "rate", count);
            prompt.Value = "Thank you!";
            for (int i = 0; i < stars.Length; i++)
            {
                stars[i].Color = i < count ? Gold : Unlit;
            }
        }
    }
}
