/*
 * Polls the pointer once a frame and reports a drag through static events, with positions on the
 * plane z = 0. A press sends start; each frame from then on, the release frame included, sends
 * move and then delta, and the release adds end last.
 */
namespace Game.Input;

/// <summary>Turns the pointer into start, move, delta and end events in world units.</summary>
public sealed class InputController : Component
{
    /// <summary>The orthographic camera that converts positions; the main camera if not set.</summary>
    public Camera? ortoCam;

    private bool wasButtonDown;
    private Vector3 lastMousePos;

    public static event Action<Vector3>? OnInputStartEvent;

    public static event Action<Vector3>? OnInputMoveEvent;

    public static event Action<Vector2>? OnInputDeltaEvent;

    public static event Action<Vector3>? OnInputEndEvent;

    public static InputController? instance { get => field.OrNull(); private set; }

    public Vector3 ToWorldPos(Vector2 screenPosition) => RaycastHelper.ToWorldPlane(ortoCam!, screenPosition);

    protected override void OnCreate()
    {
        instance = this;
        ortoCam ??= Camera.Main;
    }

    protected override void OnUpdate()
    {
        if (Touches.WentDown)
        {
            wasButtonDown = true;
            lastMousePos = ToWorldPos(Touches.Position);
            OnInputStartEvent?.Invoke(lastMousePos);
        }

        // Not an else: the press frame also sends move and delta, and a release in that same frame
        // still sends its end.
        if (wasButtonDown)
        {
            FollowPointer();
        }
    }

    private void FollowPointer()
    {
        Vector3 mouseWorldPos = ToWorldPos(Touches.Position);
        Vector3 mouseDelta = mouseWorldPos - lastMousePos;
        OnInputMoveEvent?.Invoke(mouseWorldPos);
        OnInputDeltaEvent?.Invoke(new Vector2(mouseDelta.X, mouseDelta.Y));
        if (Touches.WentUp)
        {
            wasButtonDown = false;
            OnInputEndEvent?.Invoke(mouseWorldPos);
        }

        // Stored last so that the next delta covers one frame only: from x = 2 to x = 2.5 gives
        // 0.5.
        lastMousePos = mouseWorldPos;
    }
}
