using System.Text.RegularExpressions;

public sealed partial class TesterGUI
{
    public const string TopLeft = "TL";
    public const string TopRight = "TR";
    public const string BottomLeft = "BL";
    public const string BottomRight = "BR";

    /// <summary>The corners to trace, in one stroke. "UL", "UR", "DL" and "DR" are understood too.</summary>
    public string? Sequence = "BL;TL;TR;BR;BL";

    /// <summary>As a share of the screen's width and height.</summary>
    public float CornerSize = 0.2f;

    /// <summary>In the order of <see cref="ScreenCorner"/>.</summary>
    private static readonly string[] Tokens = [TopLeft, BottomLeft, TopRight, BottomRight];

    private readonly List<string> inputSequence = [];
    private string[] sequenceArray = [];
    private ScreenCorner lastCorner = ScreenCorner.None;

    /// <summary>What the corners were worked out for. A window is resized where a phone would be turned.</summary>
    private Vector2 screenSize;

    // The inner limits of the corners, in pixels with y up.
    private Vector2 vTopLeft;
    private Vector2 vBottomLeft;
    private Vector2 vTopRight;
    private Vector2 vBottomRight;

    public enum ScreenCorner
    {
        TopLeft,
        BottomLeft,
        TopRight,
        BottomRight,
        None,
    }

    public static void RecalculateScreenSize() => Instance.OrNull()?.RecalculateScreen();

    public void RecalculateScreen() => StartRoutine(RecalculateOnceSettled());

    private static string CheckSemicolonAtSequenceEnd(string? text) => text is [.., ';'] ? text : text + ";";

    private static string ConvertSequence(string text) =>
        text.Replace("UL", TopLeft).Replace("DL", BottomLeft).Replace("DR", BottomRight).Replace("UR", TopRight);

    [GeneratedRegex("(TL;|TR;|BL;|BR;)+")]
    private static partial Regex CornerRun();

    private void ParseSequence()
    {
        Sequence = ConvertSequence(CheckSemicolonAtSequenceEnd(Sequence).ToUpperInvariant());
        Match run = CornerRun().Match(Sequence);
        if (!run.Success)
        {
            EngineLog.Error("Sequence is empty! You must enter a sequence!");
        }
        else if (run.Value != Sequence)
        {
            EngineLog.Error("Sequence is invalid. Not possible to unlock screen with this sequence.");
        }
        else
        {
            sequenceArray = Sequence.TrimEnd(';').Split(';');
        }
    }

    private IEnumerator<Wait> RecalculateOnceSettled()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        screenSize = Display.Size;
        CalculateScreenCorners();
    }

    private void CalculateScreenCorners()
    {
        vBottomLeft = Display.Size * CornerSize;
        vTopRight = Display.Size * (1 - CornerSize);
        vTopLeft = new Vector2(vBottomLeft.X, vTopRight.Y);
        vBottomRight = new Vector2(vTopRight.X, vBottomLeft.Y);
    }

    private void TrackInput()
    {
        if (screenSize != Display.Size)
        {
            screenSize = Display.Size;
            RecalculateScreen();
        }

        // The raw pointer, since a stroke may begin on a banner or on one of this screen's own buttons.
        PointerState pointer = RawInput.Pointer;
        if (pointer.WentDown)
        {
            ResetTracking();
        }
        else if (pointer.IsDown)
        {
            TrackTouch(pointer.Position);
        }
    }

    private void ResetTracking()
    {
        inputSequence.Clear();
        lastCorner = ScreenCorner.None;
    }

    private ScreenCorner GetCorner(Vector2 point) => point switch
    {
        _ when point.X <= vTopLeft.X && point.Y >= vTopLeft.Y => ScreenCorner.TopLeft,
        _ when point.X <= vBottomLeft.X && point.Y <= vBottomLeft.Y => ScreenCorner.BottomLeft,
        _ when point.X >= vTopRight.X && point.Y >= vTopRight.Y => ScreenCorner.TopRight,
        _ when point.X >= vBottomRight.X && point.Y <= vBottomRight.Y => ScreenCorner.BottomRight,
        _ => ScreenCorner.None,
    };

    private void TrackTouch(Vector2 point)
    {
        ScreenCorner corner = GetCorner(point);
        if (corner != lastCorner)
        {
            AddToInputSequence(corner);
            lastCorner = corner;
            CheckSequence();
        }
    }

    private void AddToInputSequence(ScreenCorner corner)
    {
        if (corner != ScreenCorner.None)
        {
            inputSequence.Add(Tokens[(int)corner]);
        }
    }

    private void CheckSequence()
    {
        if (sequenceArray.Length == 0 || !CheckInputSequence())
        {
            return;
        }

        ResetTracking();
        if (Hidden)
        {
            ShowTesterGUI();
        }
        else
        {
            HideTesterGUI();
        }
    }

    /// <summary>Whether the stroke ends in the sequence. What came before no longer matters, and is dropped.</summary>
    private bool CheckInputSequence()
    {
        inputSequence.RemoveRange(0, Math.Max(0, inputSequence.Count - sequenceArray.Length));
        return inputSequence.SequenceEqual(sequenceArray);
    }
}
