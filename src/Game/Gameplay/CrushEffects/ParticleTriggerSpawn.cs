using Effects;

/// <summary>A liquid surface that splashes where something falls in. Its collider goes on the water layer.</summary>
public sealed class ParticleTriggerSpawn : Component, ITriggerListener
{
    private const float RayHeight = 10;
    private const float RayLength = 50;

    public EffectTypeEnum vehicleParticleType = EffectTypeEnum.LavaBigSplash;
    public EffectTypeEnum otherParticleType = EffectTypeEnum.LavaSmallSplash;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body is null || Owner.Get<Collider>() is not { } surface)
        {
            return;
        }

        // Rays pass through triggers, so the surface is solid for a moment; what fell in ignores it from now on.
        surface.IsTrigger = false;
        if (other.Owner.GetInParent<VehicleShapes>() is { } vehicle)
        {
            vehicle.SetCollision(surface, false);
            SplashBelow(vehicle.Position, vehicleParticleType);
        }
        else
        {
            Physics.IgnoreCollision(other, surface);
            SplashBelow(other.Transform.Position, otherParticleType);
        }

        surface.IsTrigger = true;
    }

    protected override void OnCreate() => Owner.Get<Collider>()?.IsTrigger = true;

    private static void SplashBelow(Vector3 position, EffectTypeEnum effect)
    {
        Vector3 origin = position + RayHeight * Vector3.UnitY;
        if (Physics.RayCast(origin, -Vector3.UnitY, out RayHit hit, RayLength, LayerHelper.WaterLayerParams.mask))
        {
            EffectMaker.InstanceOrNull?.Show(effect, hit.Point);
        }
    }
}
