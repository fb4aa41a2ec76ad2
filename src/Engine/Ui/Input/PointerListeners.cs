namespace ScrapPress.Engine;

// An event goes to the element that was hit or, failing that, to its nearest ancestor that listens for it.

public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when the press that began on it ends: by release anywhere, by a drag, or by losing the input.</summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when the pointer is pressed and released on it without dragging anything.</summary>
public interface IClickListener
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragListener
{
    /// <summary>The pointer went down; it may or may not go on to drag.</summary>
    void OnInitializePotentialDrag(PointerEvent pointer);

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelListener
{
    void OnWheel(PointerEvent pointer);
}
