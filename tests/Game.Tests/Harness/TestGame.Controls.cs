namespace ScrapPress.Testing;

// A control is named by its object's name, with as many of its ancestors' names as it takes to single it out:
// "Claim", or "GiftPopup/Claim". The ancestors need not be direct parents.
public sealed partial class TestGame
{
    /// <summary>The controls that close whatever a launch can put in the way of play.</summary>
    private static readonly string[] LaunchPopupButtons = ["PrivacyPopup/Accept", "Languages/Back"];

    /// <summary>The first active object of that name.</summary>
    public SceneObject Find(string name) =>
        FindAll(name).FirstOrDefault() ?? throw new InvalidOperationException($"Nothing active is named '{name}'.");

    /// <summary>The text on a control, or on the first label below it.</summary>
    public string TextOf(string name) => Find(name).GetInChildren<Text>()?.Value ?? "";

    /// <summary>Whether a click on the middle of the control would reach it now.</summary>
    public bool CanClick(string name) => FindAll(name).Any(IsReachable);

    /// <summary>Waits until the control has come to be clickable, then clicks it with the pointer.</summary>
    public void Click(string name)
    {
        Host.RunUntil(() => CanClick(name), seconds: 10, $"'{name}' can be clicked");
        Click(FindAll(name).First(IsReachable));
    }

    /// <inheritdoc cref="Click(string)"/>
    public void Click(SceneObject control)
    {
        // A control that is still sliding in would move out from under the pointer between press and release.
        Vector2 before;
        int frames = 0;
        do
        {
            Assert.True(frames++ < 10 * HeadlessHost.FramesPerSecond, $"'{control}' never became clickable.");
            before = control.Rect().ScreenCentre;
            Host.Step();
        }
        while (!IsReachable(control) || Vector2.Distance(before, control.Rect().ScreenCentre) > 2);

        Host.Click(control.Rect().ScreenCentre);
    }

    /// <summary>
    /// Answers what a newly reached scenario can put up (the rating prompt, a gift whose milestone the coins passed),
    /// then the launch's popups.
    /// </summary>
    public void AnswerNewScenarioPopups()
    {
        foreach (string answer in (string[])["Rate me/Later", "Gift/Claim"])
        {
            if (CanClick(answer))
            {
                Click(answer);
                Run(1);
            }
        }

        DismissPopups();
    }

    /// <summary>Closes the launch's popups, one after another, until the press can be touched.</summary>
    public void DismissPopups()
    {
        Host.RunUntil(DismissOne, seconds: 20, "the press can be touched");

        bool DismissOne()
        {
            if (LaunchPopupButtons.FirstOrDefault(CanClick) is { } button)
            {
                Click(button);
                return false;
            }

            return Board == BoardManager.Board.playMenu && !App.IsPaused && TopmostAt(OnThePress) is null;
        }
    }

    private static IEnumerable<SceneObject> FindAll(string name)
    {
        string[] names = name.Split('/');
        return Scenes.AllObjects().Where(found =>
            found.ActiveInHierarchy && found.Name == names[^1] && LiesUnder(found.Parent, names.AsSpan(..^1)));
    }

    private static bool LiesUnder(SceneObject? found, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty
        || (found is not null && LiesUnder(found.Parent, found.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    private static SceneObject? TopmostAt(Vector2 point) => HitTest.At(point, overlays: true) ?? HitTest.At(point);

    private static bool IsReachable(SceneObject control) =>
        control.Get<UiRect>() is { } rect
        && TopmostAt(rect.ScreenCentre) is { } hit
        && hit.IsWithin(control)
        && hit.GetInParent<Button>() is not { AcceptsClicks: false };
}
