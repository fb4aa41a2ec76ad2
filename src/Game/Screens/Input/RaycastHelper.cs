/// <summary>Finds what is under the pointer, in the interface or in the world.</summary>
public static class RaycastHelper
{
    private static RayHit? hitInfo;

    /// <summary>Also true while a button that was clicked earlier is still selected.</summary>
    public static bool IsPointerOverEntity => HasPointer(EventSystem.Current);

    /// <summary>Casts through a point of the screen, or the pointer. With no camera, the last hit stands.</summary>
    public static RayHit? RayCast(Camera? camera, int layerMask, float maxDistance, Vector2? mousePosition = null)
    {
        if (!camera.IsAlive())
        {
            return hitInfo;
        }

        Ray ray = camera.ScreenRay(mousePosition ?? Touches.Position);
        return RayCast(ray.Origin, ray.Direction, layerMask, maxDistance);
    }

    public static RayHit? RayCast(Vector3 origin, Vector3 direction, int layerMask, float maxDistance) =>
        hitInfo = Physics.RayCast(origin, direction, out RayHit hit, maxDistance, layerMask) ? hit : null;

    /// <summary>The place on the plane z = 0 that an orthographic camera shows at a point of the screen.</summary>
    public static Vector3 ToWorldPlane(Camera camera, Vector2 screenPosition) =>
        camera.ScreenToWorld(new Vector3(screenPosition, 0f)) with { Z = 0f };

    internal static bool HasPointer(EventSystem? events) =>
        events is not null && (events.IsPointerOverUi || events.Selected is not null);
}
