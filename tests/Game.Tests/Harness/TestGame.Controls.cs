namespace ScrapPress.Testing;

// Controls are named as Controls finds them: "Claim", or "GiftPopup/Claim".
public sealed partial class TestGame
{
    /// <summary>The controls that close whatever a launch can put in the way of play.</summary>
    private static readonly string[] LaunchPopupButtons = ["PrivacyPopup/Accept", "Languages/Back"];

    /// <summary>The first active object of that name.</summary>
    public SceneObject Find(string name) =>
        Controls.FindAll(name).FirstOrDefault() ?? throw new InvalidOperationException($"Nothing active is named '{name}'.");

    /// <summary>The text on a control, or on the first label below it.</summary>
    public string TextOf(string name) => Find(name).GetInChildren<Text>()?.Value ?? "";

    /// <summary>Whether a click on the middle of the control would reach it now.</summary>
    public bool CanClick(string name) => Controls.CanClick(name);

    /// <summary>Waits until the control has come to be clickable, then clicks it with the pointer.</summary>
    public void Click(string name) => Assert.True(Host.TryClick(name), $"'{name}' never became clickable.");

    /// <inheritdoc cref="Click(string)"/>
    public void Click(SceneObject control) => Assert.True(Host.TryClick(control), $"'{control}' never became clickable.");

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
            // The privacy popup comes a few frames after the launch, and may cover a control found before it.
            if (LaunchPopupButtons.FirstOrDefault(CanClick) is { } button)
            {
                Host.TryClick(button, seconds: 1f);
                return false;
            }

            return Board == BoardManager.Board.playMenu && !App.IsPaused && Controls.TopmostAt(OnThePress) is null;
        }
    }
}
