/// <summary>Keeps a mesh together with the emitter and shape that go with it. It has no behaviour.</summary>
public sealed class ParticlesMeshHelper : Component
{
    public Mesh? mesh;
    public ParticleEmitter? particles;
    public EmitterShape shape;
}
