using Utils.Cameras;

namespace ScrapPress.World.Scenarios;

/// <summary>
/// The game's camera, on a rig that leans with the pointer, nods when a wreck drops and shakes at each hit.
/// </summary>
public static class CameraRig
{
    private const float Pitch = 23f;
    private const float Distance = 27.5f;
    private const float FieldOfView = 41f;

    /// <summary>Degrees the rig leans towards the pointer, up and down and round the view, and nods at a drop.</summary>
    private const float Lean = 2f, Roll = 1.2f, TurnForRoll = -3f, Nod = -2.5f;

    private const float ShakePower = 1.4f;

    /// <summary>The point in the middle of the view, which the rig turns about.</summary>
    private static readonly Vector3 Focus = new(0f, 2.2f, 0f);

    /// <summary>Where the eye is while the rig rests.</summary>
    public static Vector3 Eye { get; } =
        Focus + new Vector3(0f, MathF.Sin(Pitch * MathF.PI / 180f), -MathF.Cos(Pitch * MathF.PI / 180f)) * Distance;

    /// <summary>
    /// How far the eye may get from <see cref="Eye"/>, with room to spare: leaning, rolling and nodding all at once
    /// swing it about the focus by at most the sum of their angles, and a shake moves it a few centimetres more.
    /// </summary>
    public static float EyeReach { get; } =
        (2f * Distance * MathF.Sin((Lean + Roll + MathF.Abs(TurnForRoll * Roll) - Nod) * MathF.PI / 360f))
        + ShakePower + 1f;

    public static Camera Build()
    {
        var rig = new SceneObject("Camera rig");
        rig.Transform.Position = Focus;
        var nod = rig.AddChild("Nod");
        nod.Add(new CameraTiltOnCrush { endLocRot = Vector3.UnitX * Nod, speed = 2.5f });
        var boom = nod.AddChild("Boom");
        boom.Transform.LocalEulerAngles = Vector3.UnitX * Pitch;

        var eye = boom.AddChild("Camera", Vector3.UnitZ * -Distance);
        eye.Tag = Camera.MainTag;
        var camera = eye.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Near = 6f,
            Far = 160f,
            LayerMask = ~Layers.Mask(Layers.Ui, Layers.MiniObjects3D),
        });
        eye.Add<Camera3D>();
        rig.Add(new CameraTilt
        {
            canRotateObject = true,
            defRotOnRelase = true,
            minRotate = new Vector3(-Lean, 0f, -Roll),
            maxRotate = new Vector3(Lean, 0f, Roll),
            yAxisModifier = TurnForRoll,
            rotateSpeed = 2f,
            rotateReleaseSpeed = 1.5f,
            shakeContent = eye.Transform,
            shakePower = ShakePower,
            shakeTime = 0.2f,
            canDragObjects = true,
            camera3D = camera,
            layerForObjects3D = Layers.Mask(Layers.VehiclePart, Layers.DraggablePart),
        });
        return camera;
    }
}
