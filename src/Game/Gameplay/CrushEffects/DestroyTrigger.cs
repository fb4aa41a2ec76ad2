/// <summary>Removes whatever enters its trigger; for a collider of a vehicle, the whole vehicle.</summary>
public sealed class DestroyTrigger : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) =>
        (other.Owner.GetInParent<VehicleShapes>()?.Owner ?? other.Owner).Destroy();
}
