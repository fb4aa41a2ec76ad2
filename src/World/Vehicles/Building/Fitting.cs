namespace ScrapPress.World.Vehicles;

/// <summary>Something done to a vehicle while it is put together.</summary>
public delegate void Fitting(Workshop shop);
