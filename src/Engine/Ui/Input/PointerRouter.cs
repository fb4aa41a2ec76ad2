/*
 * Keeps the state of one press between frames and sends its events to receivers chosen when it
 * began. Route runs once a frame and goes through press, drag, release and wheel in that order, so
 * a tap that starts and ends within one frame still clicks. Crossing the drag threshold ends the
 * press, which rules out a click, and Cancel ends everything as a release over nothing.
 */
namespace ScrapPress.Engine;

/// <summary>Turns one pointer's presses and moves into the events of the elements under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander before it becomes a drag.</summary>
    private const float DragThreshold = 20f;

    private SceneObject? pressed, clickable, draggable;
    private Vector2 pressedAt, lastAt;
    private bool dragging;

    /// <summary>The nearest object, from this one upwards, with an enabled listener of the given kind.</summary>
    public static SceneObject? Receiver<T>(SceneObject? element)
    {
        for (; element is not null; element = element.Parent)
        {
            for (int i = 0; i < element.Components.Count; i++)
            {
                if (element.Components[i] is { IsActiveAndEnabled: true } and T)
                {
                    return element;
                }
            }
        }

        return null;
    }

    /// <summary>Handles one frame of the pointer, which is over <paramref name="hit"/>.</summary>
    public void Route(SceneObject? hit, PointerState state)
    {
        // Movement up to the moment of the press is dropped, so it does not count as dragging.
        var pointer = new PointerEvent(state.Position, state.WentDown ? Vector2.Zero : state.Delta, state.Wheel);
        lastAt = state.Position;
        if (state.WentDown)
        {
            Press(hit, pointer);
        }

        Drag(pointer);
        if (!state.IsDown)
        {
            Release(hit, pointer);
        }

        if (state.Wheel != 0f)
        {
            Send<IWheelListener>(Receiver<IWheelListener>(hit), pointer, static (l, p) => l.OnWheel(p));
        }
    }

    /// <summary>Ends a press in progress without a click.</summary>
    public void Cancel() => Release(null, new PointerEvent(lastAt));

    private static void Send<T>(SceneObject? element, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // Life and count are checked again for each component, because a listener may destroy the
        // element or change its components. An exception is logged and the remaining listeners
        // still run.
        for (int i = 0; element.IsAlive() && i < element.Components.Count; i++)
        {
            try
            {
                if (element.Components[i] is { IsActiveAndEnabled: true } and T listener)
                {
                    call(listener, pointer);
                }
            }
            catch (Exception e)
            {
                EngineLog.Exception(e);
            }
        }
    }

    private void Press(SceneObject? hit, PointerEvent pointer)
    {
        // Ends a press that is still open, so its receivers get their closing events before the
        // fields are overwritten.
        Cancel();
        pressedAt = pointer.Position;
        pressed = Receiver<IPointerDownListener>(hit) ?? Receiver<IPointerUpListener>(hit);
        clickable = Receiver<IClickListener>(hit);
        draggable = Receiver<IDragListener>(hit);
        Send<IPointerDownListener>(pressed, pointer, static (l, p) => l.OnPointerDown(p));
        Send<IDragListener>(draggable, pointer, static (l, p) => l.OnInitializePotentialDrag(p));
    }

    private void Drag(PointerEvent pointer)
    {
        // The threshold scales with the screen: at a display height of 960 a canvas unit is half a
        // pixel, so 20 units are 10 pixels.
        if (draggable is not null && !dragging
            && Vector2.Distance(pointer.Position, pressedAt) > DragThreshold * Canvas.PixelsPerUnit)
        {
            EndPress(pointer);
            dragging = true;
            Send<IDragListener>(draggable, pointer, static (l, p) => l.OnBeginDrag(p));
        }

        if (dragging && pointer.Delta != Vector2.Zero)
        {
            Send<IDragListener>(draggable, pointer, static (l, p) => l.OnDrag(p));
        }
    }

    private void Release(SceneObject? hit, PointerEvent pointer)
    {
        // Receivers are compared, not hits, so a press on a button's label and a release on its
        // background still click. This must be read before EndPress clears clickable.
        SceneObject? clicked = clickable is not null && Receiver<IClickListener>(hit) == clickable ? clickable : null;
        SceneObject? dropped = dragging ? draggable : null;
        (draggable, dragging) = (null, false);
        EndPress(pointer);
        Send<IClickListener>(clicked, pointer, static (l, p) => l.OnPointerClick(p));
        Send<IDragListener>(dropped, pointer, static (l, p) => l.OnEndDrag(p));
    }

    private void EndPress(PointerEvent pointer)
    {
        // The fields are cleared before the listeners run, so one that disables the event system,
        // and so calls Cancel, does not get a second pointer-up.
        SceneObject? released = pressed;
        pressed = clickable = null;
        Send<IPointerUpListener>(released, pointer, static (l, p) => l.OnPointerUp(p));
    }
}
