namespace Utils.Cameras;

public sealed partial class CameraTilt
{
    private const float GrabReach = 500f;

    public bool canDragObjects;

    /// <summary>Casts the grabbing ray; the main camera if not set.</summary>
    public Camera? camera3D;

    /// <summary>The mask of the layers that can be flung.</summary>
    public int layerForObjects3D;

    /// <summary>A swipe this long, in the input camera's units, throws without waiting for the release.</summary>
    public float maxDistanceToDrag = 1f;
    public float vehicleForceIncreaser = 100f;
    public float otherObjectsForceIncreaser = 75f;
    public bool addAlsoHeightForce = true;

    private bool isDragging;
    private bool wasDragging;
    private bool itsVehicle;
    private Body? draggedRigidbody;
    private float draggingTime;

    /// <summary>Throws the grabbed body along the swipe, harder the faster that was.</summary>
    public void DragObject(float dist)
    {
        isDragging = false;
        if (!draggedRigidbody.IsAlive() || draggingTime <= 0f)
        {
            return;
        }

        Vector3 n = (mouseWorldPos - startMousePos).Normalized();
        float increaser = itsVehicle ? vehicleForceIncreaser : otherObjectsForceIncreaser;
        float strength = draggedRigidbody.Mass * 0.5f * (dist / draggingTime) * increaser;
        float lift = addAlsoHeightForce ? MathF.Max(MathF.Abs(n.X), MathF.Abs(n.Y)) : 0f;
        draggedRigidbody.AddForce(new Vector3(n.X, lift, n.Y) * strength);
        draggedRigidbody.AddTorque(new Vector3(n.Y, 0f, -n.X) * strength * 0.5f);
    }

    private void TryGrab()
    {
        if (canDragObjects
            && RaycastHelper.RayCast(camera3D, layerForObjects3D, GrabReach) is { Body.IsKinematic: false } hitInfo)
        {
            isDragging = wasDragging = true;
            draggedRigidbody = hitInfo.Body;
            itsVehicle = hitInfo.Collider.Owner.Layer == LayerHelper.VehicleLayerParams.layer;
        }
    }
}
