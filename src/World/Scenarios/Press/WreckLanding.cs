namespace ScrapPress.World.Scenarios;

/// <summary>Makes a wreck land on the chute with a thud and a cloud of dust.</summary>
internal sealed class WreckLanding : Component, IContactListener
{
    private static readonly SfxClipType[] Thuds = [SfxClipType.smash2, SfxClipType.smash3, SfxClipType.smash4];

    public required ParticleEmitter dust;

    private Body? lastWreck;

    public void OnContactEnter(in Contact contact)
    {
        if (contact.Collider.Owner.Layer == Layers.Vehicle && contact.Body != lastWreck)
        {
            lastWreck = contact.Body;
            dust.Play();
            SfxManager.Instance.PlaySound(Rng.Pick(Thuds), volume: 0.5f, Rng.Range(0.75f, 0.9f));
        }
    }
}
