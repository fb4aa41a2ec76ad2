namespace ScrapPress.Engine;

/// <summary>Raises callback lists when a press on its element begins and ends.</summary>
public sealed class PressTrigger : Component, IPointerDownListener, IPointerUpListener
{
    public CallbackList Pressed { get; } = [];

    public CallbackList Released { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => Pressed.Invoke();

    public void OnPointerUp(PointerEvent pointer) => Released.Invoke();
}
