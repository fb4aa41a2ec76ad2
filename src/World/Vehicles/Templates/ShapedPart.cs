namespace ScrapPress.World.Vehicles;

/// <summary>A part as a mesh round its centre, which deforms with the vehicle until it breaks off.</summary>
internal sealed record ShapedPart(string Name, Stuff Stuff, Mesh Mesh, Vector3 Centre, Breakup Breakup);
