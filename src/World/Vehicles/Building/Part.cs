using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>A piece that comes off in the press.</summary>
public sealed record Part(string Name, Stuff Stuff, Model Model)
{
    /// <summary>It keeps its form instead of folding with the body.</summary>
    public bool IsRigid => Stuff == Stuff.Tyre || Stuff == Stuff.Innards;

    /// <summary>It has no moment of its own to come off, and leaves only with the part that it is fixed to.</summary>
    public bool IsFixed { get; init; }

    /// <summary>It lies so close to the body that it must crease along with it.</summary>
    public bool IsSnug => Stuff == Stuff.Panel || Stuff == Stuff.Glass;

    public Part At(float x, float y, float z) => this with { Model = Model.At(x, y, z) };

    public Part Turned(float x, float y, float z) => this with { Model = Model.Turned(x, y, z) };
}
