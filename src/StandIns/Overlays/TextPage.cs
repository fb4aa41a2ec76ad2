/*
 * Fills a browser page with one scrolling column: the title, then a gap, a heading and a paragraph
 * for each section. Without sections, only the title appears.
 */
namespace ScrapPress.StandIns.Overlays;

/// <summary>A page of headed paragraphs, which scrolls when it must.</summary>
public sealed class TextPage(Uri address, string title, params (string Heading, string Text)[] sections) : Page(address)
{
    private const float Margin = 80;
    /// <summary>
    /// Leaves out the same margin that pads the column on either side, so the two must change
    /// together.
    /// </summary>
    private const float ColumnWidth = Canvas.Width - (2 * Margin);

    protected override void BuildContent(SceneObject content)
    {
        var column = content.AddScrollView("Scroll", Place.Fill()).Content.Owner;
        column.Add(new StackLayout
        {
            Vertical = true,
            Spacing = 10,
            Padding = new Insets(Margin),
            FitContent = true,
            UsePreferredSizes = true,
        });

        // The height is zero because the layout sizes rows by their preferred size; best fit is
        // turned off on each text so that it keeps its font size and the column grows instead.
        var line = Place.Sized(ColumnWidth, 0);
        column.AddText("Title", line, title, 80, OverlayKit.Ink, Align.TopLeft).BestFit = false;
        foreach (var (heading, text) in sections)
        {
            column.AddUi("Gap", Place.Sized(ColumnWidth, 30));
            column.AddText("Heading", line, heading, 46, OverlayKit.Blue, Align.TopLeft).BestFit = false;
            column.AddBody("Paragraph", line, text, 40, Align.TopLeft).BestFit = false;
        }
    }
}
