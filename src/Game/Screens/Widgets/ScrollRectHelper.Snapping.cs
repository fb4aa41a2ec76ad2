/*
 * Moves the list to an element and brings it to rest on one after a touch. Pointer events mostly
 * set flags, and OnUpdate acts on them. Letting go sets waitForSnap; once the view is slow enough,
 * SnapPosition picks an index and passes it to SetPositionIndex, which sets isSnapping for
 * ApproachTarget to ease the scroll value home. A new press drops both flags.
 */
namespace Utils.UI;

public sealed partial class ScrollRectHelper : IDragListener
{
    private const float SnappedWithin = 0.0015f;

    public float positionLerpSpeed = 8f;
    public bool snapPositionToIndex = true;

    /// <summary>When above 1, a fling faster than this is left to slow down before it snaps.</summary>
    public float minVelocityToSnap = 250f;

    private bool isSnapping;
    private bool waitForEnableSlider;
    private bool waitForSnap;
    private float targetScrollValue;

    /// <summary>Whether the pointer is down on the view.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Whether the pointer is down and has not yet begun to drag.</summary>
    public bool IsClicked { get; private set; }

    /// <summary>Moves to an element; with <paramref name="disableSlider"/> the view ignores touches meanwhile.</summary>
    public void SetPositionIndex(int index, bool now, bool disableSlider)
    {
        RefreshScrollInfo();
        waitForSnap = false;
        ElementIndex = Math.Clamp(index, 0, Math.Max(ElementsCount - 1, 0));
        // With five elements the gap is 0.25, so index 1 lies at 0.25 in a horizontal view and at
        // 0.75 in a vertical one, where 1 is the top.
        targetScrollValue = IsVertical ? 1f - ElementIndex * elementGap : ElementIndex * elementGap;
        RefreshButtons();
        if (now)
        {
            ScrollValue = targetScrollValue;
            return;
        }

        if (disableSlider)
        {
            // Records that this move turned touches off, so that ApproachTarget turns them on
            // again.
            waitForEnableSlider = true;
            ScrollEnabled = false;
        }

        isSnapping = true;
    }

    /// <summary>Moves to the nearest element or, if a fling is leaving that behind, to the next one.</summary>
    public void SnapPosition()
    {
        int onward = IsVertical ? 1 : -1;
        int index = ClosesIndex;
        // A positive velocity is taken to lower the scroll value. At 0.45 with 0.5 nearest, that
        // leaves the nearest behind: of five elements, a horizontal view goes from index 2 to 1, a
        // vertical one from 2 to 3.
        if (ScrollVelocity > MovingSpeed && ClosesValue > ScrollValue)
        {
            index += onward;
        }
        else if (ScrollVelocity < -MovingSpeed && ClosesValue < ScrollValue)
        {
            index -= onward;
        }

        SetPositionIndex(index, now: false, disableSlider: false);
    }

    public void OnInitializePotentialDrag(PointerEvent pointer)
    {
        IsDragging = IsClicked = true;
        waitForSnap = isSnapping = false;
    }

    public void OnBeginDrag(PointerEvent pointer) => IsClicked = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (!isSnapping)
        {
            FollowView();
        }
    }

    public void OnEndDrag(PointerEvent pointer) => LetGo();

    protected override void OnUpdate()
    {
        // A press that never became a drag is released here; OnBeginDrag clears IsClicked, which
        // leaves real drags to OnEndDrag.
        if (IsClicked && Touches.WentUp)
        {
            LetGo();
        }

        if (isSnapping)
        {
            ApproachTarget();
        }

        float speed = MathF.Abs(ScrollVelocity);
        if (waitForSnap)
        {
            RefreshButtons(ClosesIndex);
            // With the default 250, a fling at 900 coasts until its speed is down to 250; a limit
            // of 1 or less snaps at once.
            if (minVelocityToSnap <= 1f || speed <= minVelocityToSnap)
            {
                SnapPosition();
            }
        }
        else if (!IsDragging && speed > MovingSpeed)
        {
            FollowView();
        }
    }

    private void LetGo()
    {
        IsDragging = IsClicked = false;
        waitForSnap |= snapPositionToIndex && !isSnapping;
    }

    private void FollowView()
    {
        ElementIndex = ClosesIndex;
        RefreshButtons();
    }

    private void ApproachTarget()
    {
        ScrollValue = Maths.Lerp(ScrollValue, targetScrollValue, Clock.SmoothDelta * positionLerpSpeed);
        RefreshButtons(ClosesIndex);
        // A step covers a share of what is left, so the value would creep towards the target; this
        // ends the slide exactly on it.
        if (MathF.Abs(ScrollValue - targetScrollValue) < SnappedWithin)
        {
            ScrollEnabled |= waitForEnableSlider;
            isSnapping = waitForEnableSlider = false;
            ScrollValue = targetScrollValue;
        }
    }
}
