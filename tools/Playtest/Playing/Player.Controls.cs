namespace ScrapPress.Playtest;

// Controls are named as Controls finds them: "Claim", or "GiftPopup/Claim".
internal sealed partial class Player
{
    /// <summary>The controls that close whatever can come up in the way of play, without a video.</summary>
    private static readonly string[] PopupButtons =
        ["PrivacyPopup/Accept", "Languages/Back", "Rate me/Later", "Gift/Claim", "Question/Cancel", "Close"];

    /// <summary>A point on the press, clear of all controls, in pixels of the view.</summary>
    public static Vector2 OnThePress => new(Display.Width * 0.5f, Display.Height * 0.5f);

    /// <summary>The first active object of that name, if any.</summary>
    public static SceneObject? Find(string name) => Controls.FindAll(name).FirstOrDefault();

    /// <summary>The first active object of that name below <paramref name="root"/>, if any.</summary>
    public static SceneObject? Find(SceneObject root, string name) =>
        Controls.FindAll(name).FirstOrDefault(found => found.IsWithin(root));

    /// <summary>Whether a click on the middle of the control would reach it now.</summary>
    public static bool CanClick(string name) => Controls.CanClick(name);

    /// <summary>Whether anything stands between the pointer and the press.</summary>
    public static bool PressIsClear => Controls.TopmostAt(OnThePress) is null && !App.IsPaused;

    /// <summary>Clicks the control with the pointer once it can be reached; false if it cannot within 10 s.</summary>
    public bool TryClick(string name) => Host.TryClick(name);

    /// <summary>Clicks the control with the pointer, once it has stopped moving; false if it never does within 10 s.</summary>
    public bool TryClick(SceneObject control) => Host.TryClick(control);

    /// <summary>Clicks the control, or fails with its name.</summary>
    public void Click(string name)
    {
        if (!TryClick(name))
        {
            throw new InvalidOperationException($"'{name}' could not be clicked within 10 s.");
        }
    }

    /// <summary>Closes popups, one after another, until the press can be touched.</summary>
    /// <param name="closing">Told of each control before it is clicked, and again if a popup came over it.</param>
    public void DismissPopups(Action<string>? closing = null)
    {
        Host.RunUntil(DismissOne, seconds: 30, "the press can be touched");

        bool DismissOne()
        {
            if (PopupButtons.FirstOrDefault(CanClick) is { } button)
            {
                // A popup can come over a control found a frame before, as the privacy popup comes over the languages
                // in the launch's first frames: a click that cannot land within a second gives way to a fresh look.
                closing?.Invoke(button);
                if (!Host.TryClick(button, seconds: 1))
                {
                    return false;
                }

                // A popup that slides out can still be reached on its way, and must not be clicked twice.
                for (int frames = 0; CanClick(button) && frames < 3 * HeadlessHost.FramesPerSecond; frames++)
                {
                    Host.Step();
                }

                return false;
            }

            return Board == BoardManager.Board.playMenu && PressIsClear;
        }
    }

    /// <summary>Turns the mouse wheel over the middle of the view until the control can be clicked.</summary>
    public bool ScrollTo(SceneObject? target)
    {
        // The first notch shows which way the wheel moves the page, or that the page is already at that end; it glides,
        // so each turn waits for it.
        float notch = 1;
        for (int notches = 0; target is not null && notches < 60; notches++)
        {
            if (Controls.IsReachable(target))
            {
                return true;
            }

            float before = MathF.Abs(target.Rect().ScreenCentre.Y - Display.Height * 0.5f);
            RawInput.MovePointer(OnThePress);
            RawInput.Scroll(notch);
            Host.Run(notches == 0 ? 0.6f : 0.2f);
            if (notches == 0 && MathF.Abs(target.Rect().ScreenCentre.Y - Display.Height * 0.5f) >= before)
            {
                notch = -notch;
            }
        }

        return false;
    }

    /// <summary>Goes back to the play menu from a page, by its back button or else by the back key.</summary>
    public void ReturnToPlay(string backButton)
    {
        for (int tries = 0; Board != BoardManager.Board.playMenu; tries++)
        {
            if (tries == 3)
            {
                throw new InvalidOperationException($"Still on {Board} after going back three times.");
            }

            if (!TryClick(backButton))
            {
                PressBack();
            }

            Host.Run(1);
        }
    }

    public void Hold() => Host.Press(OnThePress);

    public void Release() => Host.Release();

    public void Tap() => Host.Click(OnThePress);

    public void PressBack() => Host.PressBack();

    /// <summary>What a click on the control would reach instead, for a message.</summary>
    public static string Describe(string name) => Describe(Find(name));

    /// <inheritdoc cref="Describe(string)"/>
    public static string Describe(SceneObject? control) => control switch
    {
        null => "nothing active has that name",
        { } found when Controls.TopmostAt(found.Rect().ScreenCentre) is { } hit && !hit.IsWithin(found) => $"{hit} lies over it",
        { } found when found.GetInParent<Button>() is { AcceptsClicks: false } => "its button takes no clicks",
        { } found when Controls.TopmostAt(found.Rect().ScreenCentre) is null => $"nothing is hit at {found.Rect().ScreenCentre}",
        _ => "it can be reached",
    };
}
