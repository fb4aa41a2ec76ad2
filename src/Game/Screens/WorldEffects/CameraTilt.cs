/*
 * Turns a touch into either a tilt of rotateContent or a throw of a body. OnUpdate starts a touch,
 * follows it and eases the rotation, in that order. BeginTouch settles which of the two it is: if
 * TryGrab catches a body, wasDragging keeps Aim out until release. Aim writes targetRotVec, and
 * EaseRotation brings currentRotVec and the transform towards it, also after the release.
 */
namespace Utils.Cameras;

/// <summary>Tilts the view towards the pointer, shakes it on impacts, and lets the player fling loose things.</summary>
public sealed partial class CameraTilt : ActorSingleton<CameraTilt>
{
    // In degrees: nearer than this to its target, the tilt has arrived.
    private const float ArrivalAngle = 0.05f;

    /// <summary>Converts pointer positions; the first orthographic camera if not set.</summary>
    public Camera? inputCam;
    public bool canRotateObject;

    /// <summary>Return to the start rotation on release.</summary>
    public bool defRotOnRelase;

    /// <summary>The tilt follows the pointer's place on the screen, instead of adding up swipes.</summary>
    public bool useViewportPosAsTarget = true;
    public Transform? rotateContent;

    /// <summary>Degrees for each world unit of a swipe.</summary>
    public float swipeIncreaser = 3f;
    public float yAxisModifier = 0.5f;
    public float rotateSpeed = 1f;
    public float rotateReleaseSpeed = 0.5f;
    /// <summary>
    /// Aim does not read the Y parts of the limits, since it derives Y from Z.
    /// </summary>
    public Vector3 minRotate = new(-8f, 0f, -6f);
    public Vector3 maxRotate = new(8f, 0f, 6f);

    private bool wasButtonDown;
    private bool isRotateAnimating;
    private Vector3 startMousePos;
    private Vector3 lastMousePos;
    private Vector3 mouseWorldPos;
    private Vector3 defRot;
    private Vector3 currentRotVec;
    private Vector3 targetRotVec;

    public float RotateSpeed => wasButtonDown ? rotateSpeed : rotateReleaseSpeed;

    private Transform Tilted => rotateContent ?? Transform;

    public Vector3 ToWorldPos(Vector2 screenPosition) => RaycastHelper.ToWorldPlane(inputCam!, screenPosition);

    protected override void OnCreate()
    {
        base.OnCreate();
        shakeDefPos = shakeContent?.LocalPosition ?? default;
        inputCam ??= Scenes.FindComponents<Camera>().Find(camera => camera.Orthographic);
        // Without an orthographic camera the component removes itself; the touch code relies on
        // inputCam being set.
        if (inputCam is null)
        {
            Enabled = false;
            Destroy();
            return;
        }

        defRot = currentRotVec = targetRotVec = Tilted.LocalEulerAngles;
        camera3D ??= Camera.Main;
    }

    protected override void OnUpdate()
    {
        if (Touches.WentDown && !RaycastHelper.IsPointerOverEntity)
        {
            BeginTouch();
        }

        if (wasButtonDown)
        {
            FollowTouch();
        }

        if (isRotateAnimating)
        {
            EaseRotation();
        }
    }

    private void BeginTouch()
    {
        // Must come first: it sets wasDragging, which is checked below.
        TryGrab();
        wasButtonDown = true;
        draggingTime = 0f;
        startMousePos = lastMousePos = ToWorldPos(Touches.Position);
        if (canRotateObject && !wasDragging)
        {
            isRotateAnimating = true;
            // Aims at the present pose, so what was left of an earlier easing stops and swipes add
            // up from what is seen.
            targetRotVec = currentRotVec;
        }
    }

    private void FollowTouch()
    {
        draggingTime += Clock.Delta;
        mouseWorldPos = ToWorldPos(Touches.Position);
        if (canRotateObject && !wasDragging)
        {
            Aim(mouseWorldPos - lastMousePos);
        }

        float dist = Vector3.Distance(startMousePos, mouseWorldPos);
        // isDragging ends with the throw but wasDragging lasts until release, so the rest of a
        // long swipe neither throws again nor tilts.
        if (isDragging && (dist > maxDistanceToDrag || Touches.WentUp))
        {
            DragObject(dist);
        }

        if (Touches.WentUp)
        {
            wasDragging = wasButtonDown = false;
            targetRotVec = defRotOnRelase ? defRot : targetRotVec;
        }

        lastMousePos = mouseWorldPos;
    }

    private void Aim(Vector3 mouseDelta)
    {
        if (useViewportPosAsTarget)
        {
            Vector3 mouseViewportPos = inputCam!.ScreenToViewport(new Vector3(Touches.Position, 0f));
            // With the default limits, a viewport position of (0.75, 1) gives X = -8, Z = 3 and,
            // at a yAxisModifier of 0.5, Y = 1.5.
            targetRotVec.X = Maths.Lerp(maxRotate.X, minRotate.X, mouseViewportPos.Y);
            targetRotVec.Z = Maths.Lerp(minRotate.Z, maxRotate.Z, mouseViewportPos.X);
        }
        else
        {
            // With the defaults, a swipe 2 units up from 0 gives -6; 3 units would give -9 and
            // stop at -8.
            targetRotVec.X = Maths.Clamp(targetRotVec.X - mouseDelta.Y * swipeIncreaser, minRotate.X, maxRotate.X);
            targetRotVec.Z = Maths.Clamp(targetRotVec.Z + mouseDelta.X * swipeIncreaser, minRotate.Z, maxRotate.Z);
        }

        targetRotVec.Y = targetRotVec.Z * yAxisModifier;
    }

    /// <summary>
    /// While the touch is held, arriving does not end the easing, so the next movement is still
    /// followed; after release it lands exactly on the target and stops.
    /// </summary>
    private void EaseRotation()
    {
        if (Vector3.Distance(currentRotVec, targetRotVec) > ArrivalAngle)
        {
            currentRotVec = Maths.Lerp(currentRotVec, targetRotVec, Clock.Delta * RotateSpeed);
            Tilted.LocalEulerAngles = currentRotVec;
        }
        else if (!wasButtonDown)
        {
            Tilted.LocalEulerAngles = targetRotVec;
            isRotateAnimating = false;
        }
    }
}
