/*
 * Builds a bare canvas with eleven blank boards, a coin counter, the popups and one plain upgrade
 * card per parameter type from speed up to, but not including, capacity.
 */
namespace ScrapPress.World;

/// <summary>The plainest screen on which the game runs.</summary>
internal static class Sketch
{
    public static Canvas Canvas()
    {
        new SceneObject("EventSystem").Add<EventSystem>();
        // In an expression inside this class the bare name Canvas means the method, so the type
        // has to be qualified.
        var canvas = Engine.Canvas.Create("Canvas");
        SceneObject root = canvas.Owner;
        root.Add(new BoardManager
        {
            boards = [.. Enumerable.Range(0, 11).Select(i => root.AddUi($"Board {i}", Place.Fill()).Add<BoardAnim>())],
        });
        root.Add<ButtonStartGameplay>();
        root.Add(new CoinsCounter { text = root.AddText("Coins", Place.Top(0, -120, 600, 140), "", 100) });
        root.Add<WaitingScreen>();
        root.Add<VehicleUnlockPopup>();
        root.Add<ScenarioUnlockPopup>();
        root.Add<GeneratorsPanel>();
        for (var type = ParametersManager.ParameterType.speed; type < ParametersManager.ParameterType.capacity; type++)
        {
            // Cards 320 wide stand 340 apart, leaving gaps of 20: type value 1 sits at x = 0,
            // value 2 at 340.
            Image card = root.AddImage($"{type}", Place.Bottom(((int)type - 1) * 340, 200, 320, 240), null, Color.Black);
            card.AsButton(card.Owner.Add(new ParameterController
            {
                type = type,
                priceText = card.Owner.AddText("Price", Place.Fill(), "", 70),
            }).UpgradeButtonClick);
        }

        return canvas;
    }
}
