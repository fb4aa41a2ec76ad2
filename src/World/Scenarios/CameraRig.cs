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

    /// <summary>The point in the middle of the view, which the rig turns about.</summary>
    private static readonly Vector3 Focus = new(0f, 2.2f, 0f);

    public static Camera Build()
    {
        var rig = new SceneObject("Camera rig");
        rig.Transform.Position = Focus;
        var nod = rig.AddChild("Nod");
        nod.Add(new CameraTiltOnCrush { endLocRot = Vector3.UnitX * -2.5f, speed = 2.5f });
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
            minRotate = new Vector3(-2f, 0f, -1.2f),
            maxRotate = new Vector3(2f, 0f, 1.2f),
            yAxisModifier = -3f,
            rotateSpeed = 2f,
            rotateReleaseSpeed = 1.5f,
            shakeContent = eye.Transform,
            shakePower = 1.4f,
            shakeTime = 0.2f,
            canDragObjects = true,
            camera3D = camera,
            layerForObjects3D = Layers.Mask(Layers.VehiclePart, Layers.DraggablePart),
        });
        return camera;
    }
}
