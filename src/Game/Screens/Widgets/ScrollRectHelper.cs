/*
 * Maps a scroll view's position, from 0 to 1, to element indexes and steps through them by
 * buttons. RefreshScrollInfo counts the active children and derives elementGap, on which the
 * index, target and button code relies, so it must run again after children are added, removed or
 * switched. Button clicks go through SetIndex to SetPositionIndex, which moves the view. On start
 * and on later enabling, a routine refreshes the count and the buttons at the end of the frame.
 */
namespace Utils.UI;

/// <summary>Turns the scroll view on its object into a paged list of equally spaced elements.</summary>
public sealed partial class ScrollRectHelper : Component
{
    /// <summary>The speed, in canvas units a second, above which the view counts as moving.</summary>
    private const float MovingSpeed = 10f;

    public bool setZeroPositionOnStart;
    public bool allowWrapScroll;

    /// <summary>
    /// Filled when scrollRect is first read; ScrollEnabled switches pointer hits on these.
    /// </summary>
    private readonly List<Graphic> scrollGraphics = new(10);
    private bool isReady;
    private bool isZeroPositionSetted;

    /// <summary>The scroll distance between neighbours; 0 for a list of fewer than two.</summary>
    private float elementGap;

    private Button? previousButton;
    private Button? nextButton;

    public ScrollView scrollRect => field ??= FindScrollView();

    public int ElementsCount { get; private set; }

    public int ElementIndex { get; private set; }

    public float ElementValue { get; set; }

    public float ScrollValue
    {
        get => IsVertical ? scrollRect.VerticalPosition : scrollRect.HorizontalPosition;
        set
        {
            if (IsVertical)
            {
                scrollRect.VerticalPosition = value;
            }
            else
            {
                scrollRect.HorizontalPosition = value;
            }
        }
    }

    public float ScrollVelocity => IsVertical ? scrollRect.Velocity.Y : scrollRect.Velocity.X;

    /// <summary>Whether the view takes the pointer.</summary>
    public bool ScrollEnabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                scrollGraphics.ForEach(graphic => graphic.HitTarget = value);
            }
        }
    } = true;

    /// <summary>The scroll value of the nearest element.</summary>
    public float ClosesValue => NearestStep() is { } step ? step * elementGap : StartValue;

    /// <summary>The nearest element, counted from the top or the left.</summary>
    public int ClosesIndex => NearestStep() is not { } step ? 0 : IsVertical ? ElementsCount - 1 - step : step;

    /// <summary>
    /// Content less than 5 units short of the viewport still counts as bigger: 396 in 400 does, 395
    /// does not.
    /// </summary>
    public bool IsContentBiggerThanViewport => IsVertical
        ? scrollRect.Viewport.Height < scrollRect.Content.Height + 5f
        : scrollRect.Viewport.Width < scrollRect.Content.Width + 5f;

    public bool IsOnFirstIndex => ElementIndex <= 0;

    public bool IsOnLastIndex => ElementIndex >= ElementsCount - 1;

    private bool IsVertical => scrollRect.Vertical;

    private float StartValue => IsVertical ? 1f : 0f;

    public void RefreshScrollInfo()
    {
        ElementsCount = scrollRect.Content.Owner.Children.Count(child => child.ActiveSelf);
        // Five elements give 0.25. The guard avoids dividing by zero for a single one.
        elementGap = ElementsCount > 1 ? 1f / (ElementsCount - 1) : 0f;
    }

    /// <summary>Enables the buttons as they should be at an element; -1 means the current one.</summary>
    public void RefreshButtons(int index = -1)
    {
        index = index == -1 ? ElementIndex : index;
        nextButton?.Interactable = IsContentBiggerThanViewport && index < ElementsCount - 1;
        previousButton?.Interactable = IsContentBiggerThanViewport && index > 0;
    }

    /// <summary>
    /// Replaces the buttons as a pair: if either is null, the earlier pair stays wired. The old
    /// handlers are removed first, so passing the same buttons again does not make a click count
    /// twice.
    /// </summary>
    public void InitializeButtons(Button? next, Button? previous)
    {
        if (next is null || previous is null)
        {
            return;
        }

        nextButton?.OnClick.Remove(NextClicked);
        previousButton?.OnClick.Remove(PreviousClicked);
        (nextButton, previousButton) = (next, previous);
        next.OnClick.Add(NextClicked);
        previous.OnClick.Add(PreviousClicked);
        RefreshScrollInfo();
        RefreshButtons();
    }

    public void NextClicked() => StepByButton(toNext: true);

    public void PreviousClicked() => StepByButton(toNext: false);

    public void SetNextPositionIndex(bool now, bool canWrap) => SetIndex(toNext: true, now, canWrap);

    public void SetPreviousPositionIndex(bool now, bool canWrap) => SetIndex(toNext: false, now, canWrap);

    public void SetIndex(bool toNext, bool now, bool canWrap)
    {
        RefreshScrollInfo();
        int index = ElementIndex + (toNext ? 1 : -1);
        bool wraps = canWrap && ElementsCount > 0;
        // Of five elements, next from 4 gives (5 + 5) % 5 = 0 and previous from 0 gives (-1 + 5) %
        // 5 = 4. Without wrapping, SetPositionIndex clamps the index to the ends.
        SetPositionIndex(wraps ? (index + ElementsCount) % ElementsCount : index, now, disableSlider: false);
    }

    /// <summary>Puts the view at its start, once in the component's life.</summary>
    public void SetOnStartPos()
    {
        if (!isZeroPositionSetted)
        {
            isZeroPositionSetted = true;
            ScrollValue = StartValue;
        }
    }

    protected override void OnStart()
    {
        scrollRect.Enabled = isReady = true;
        // An OnEnable that came before this did nothing, as isReady was not set, so it is run by
        // hand.
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (isReady)
        {
            StopAllRoutines();
            StartRoutine(RefreshAfterLayout());
        }
    }

    private IEnumerator<Wait> RefreshAfterLayout()
    {
        // The button states depend on the content and viewport sizes, so they wait for the frame's
        // layout.
        yield return Wait.EndOfFrame;
        RefreshScrollInfo();
        RefreshButtons();
        if (setZeroPositionOnStart)
        {
            SetOnStartPos();
        }
    }

    private ScrollView FindScrollView()
    {
        ScrollView view = Owner.Get<ScrollView>() ?? throw new InvalidOperationException($"{this} has no scroll view.");
        SceneObject[] parts = [Owner, view.Content.Owner, view.Viewport.Owner];
        scrollGraphics.AddRange(parts.Select(part => part.Get<Graphic>()).OfType<Graphic>());
        return view;
    }

    private void StepByButton(bool toNext)
    {
        // Clicks are dropped while a move has touches turned off.
        if (ScrollEnabled)
        {
            SetIndex(toNext, now: false, allowWrapScroll);
        }
    }

    /// <summary>The nearest element in steps from scroll value 0, which is a vertical view's bottom.</summary>
    private int? NearestStep()
    {
        // Overscroll counts as the end it went past.
        float value = Maths.Clamp01(ScrollValue);
        for (int step = 0; step < ElementsCount; step++)
        {
            // Slightly over half a gap, so that rounding cannot leave a midway value without an
            // element; the lower step wins. With a gap of 0.25, 0.375 gives step 1 and 0.38 gives
            // step 2.
            if (MathF.Abs(value - step * elementGap) <= 0.51f * elementGap)
            {
                return step;
            }
        }

        // Reached for an empty list, or for a single element when the value is above 0, as its gap
        // is 0; ClosesIndex and ClosesValue then give the start.
        return null;
    }
}
