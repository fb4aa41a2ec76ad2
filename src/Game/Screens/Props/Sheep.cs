/// <summary>Grazes until a vehicle or a part strikes it, and from then on is left to physics.</summary>
public sealed class Sheep : Component, ITriggerListener
{
    public required Animator anim;
    public required Body rigid;
    public required Collider coll;
    public required string[] animationsNames;

    private static readonly int strikingLayers = LayerHelper.VehicleLayerParams.mask
        | LayerHelper.VehiclePartLayerParams.mask
        | LayerHelper.DraggablePartLayerParams.mask;

    private bool isReady;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger && Layers.Contains(strikingLayers, other.Owner.Layer))
        {
            Ticking = false;
            anim.Stop();
            rigid.IsKinematic = false;
            coll.IsTrigger = false;
        }
    }

    protected override void OnStart()
    {
        rigid.IsKinematic = rigid.UseGravity = coll.IsTrigger = true;
        anim.Play();
        anim.Sample();
        anim.Stop();

        // So that a flock does not move as one.
        CallAfter(Rng.Range(0.25f, 1.25f), () => isReady = true);
    }

    protected override void OnUpdate()
    {
        if (isReady && !anim.IsPlaying)
        {
            string name = Rng.Pick(animationsNames);
            anim[name].Speed = Rng.Range(0.7f, 1.3f);
            anim.Play(name);
        }
    }
}
