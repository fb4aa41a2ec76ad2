namespace ScrapPress.World.Boards;

/// <summary>The testers' switches, which stay hidden unless the remote value "_GAME_DEBUG" is true.</summary>
internal static class DebugPanel
{
    private const int SortOrder = 500;
    private const float RowHeight = 64;

    private static readonly string[] Captions = ["Marketing build", "HUD", "Teleport"];

    /// <summary>Builds the panel on a canvas of its own, so that it stays when it switches the HUD off.</summary>
    public static void Build(params SceneObject[] hud)
    {
        var root = Canvas.Create("Debug", SortOrder).Owner;
        var place = Place.Top(0, -520, 440, 4 * RowHeight);
        var panel = root.AddImage("DebugPanel", place, null, Color.Black.WithAlpha(0.7f));
        panel.Owner.AddText("Version", Row(Captions.Length), "", 28, Color.Hex(0xB8C2D0)).Owner.Add<VersionInfoLabel>();
        root.Add(new DebugEnabler
        {
            debugPanel = panel.Blocking().Owner,
            debugToggles = [.. Captions.Select((caption, row) => AddSwitch(panel.Owner, caption, row))],
        });
        root.Add(new DebugValueChecker { objects = hud });
    }

    private static Place Row(int index) => Place.Top(0, -(index + 0.5f) * RowHeight, 400, RowHeight);

    private static Toggle AddSwitch(SceneObject panel, string caption, int index)
    {
        var row = panel.AddImage(caption, Row(index), null, Color.Clear).Blocking().Owner;
        row.AddText("Caption", Place.Fill(new Insets(64, 0, 0, 0)), caption, 32, alignment: Align.Left);
        var box = row.AddImage("Box", Place.Left(22, 0, 44, 44), null).Owner;
        return row.Add(new Toggle { Mark = box.AddImage("Mark", Place.Fill(7), null, Color.Hex(0x35AE4A)).Owner });
    }
}
