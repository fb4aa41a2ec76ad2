using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>A piece that comes off in the press.</summary>
public sealed record Part(string Name, Stuff Stuff, Model Model)
{
    /// <summary>It keeps its form instead of folding with the body.</summary>
    public bool IsRigid => Stuff == Stuff.Tyre || Stuff == Stuff.Innards;

    public Part At(float x, float y, float z) => this with { Model = Model.At(x, y, z) };
}
