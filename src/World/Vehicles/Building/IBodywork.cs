namespace ScrapPress.World.Vehicles;

/// <summary>The body of a vehicle: panels or voxels.</summary>
public interface IBodywork
{
    /// <summary>Length, height and width, without the extras.</summary>
    Vector3 Size { get; }

    /// <summary>Makes the bare shell.</summary>
    void Form(Workshop shop);

    /// <summary>Cuts the painted shell's doors, windows and lids.</summary>
    void Trim(Workshop shop);
}
