/*
 * Turns a hit by an object on the vehicle part layer, whether trigger or solid contact, into a
 * crack at the hit position and, if wanted, a camera shake.
 */
using Utils.Cameras;

/// <summary>Cracks the glass where a flying vehicle part hits this collider.</summary>
public sealed class GlassColliderTrigger : Component, ITriggerListener, IContactListener
{
    /// <summary>
    /// Affects contacts only; a trigger hit uses the centre of the other collider's bounds.
    /// </summary>
    public bool useCollisionPosition;
    public bool useCameraShake = true;

    public void OnTriggerEnter(Collider other) => TryTriggerWorldPosition(other.Owner, other.Bounds.Center);

    public void OnContactEnter(in Contact contact) => TryTriggerWorldPosition(
        contact.Collider.Owner, useCollisionPosition ? contact.Point : contact.Collider.Bounds.Center);

    public void TryTriggerWorldPosition(SceneObject hitBy, Vector3 position)
    {
        if (hitBy.Layer != LayerHelper.VehiclePartLayerParams.layer)
        {
            return;
        }

        GlassCrack.Instance?.ShowCrack(new EmitSettings { Position = position });
        if (useCameraShake)
        {
            CameraTilt.InstanceOrNull?.Shake();
        }
    }
}
