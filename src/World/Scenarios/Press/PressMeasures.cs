namespace ScrapPress.World.Scenarios;

/// <summary>The measures that the pieces of a press share; what vehicles need is in <see cref="Stage"/>.</summary>
public static class PressMeasures
{
    public const float DeckHalfWidth = 5.5f, DeckFront = -3.7f, DeckBack = 4.9f, DeckThickness = 0.5f;

    public const float PlateThickness = 0.55f, SidePlateHeight = 3.1f;

    /// <summary>The middle of a pillar, and the height of the side rams' axis.</summary>
    public const float PillarX = 4.85f, RamHeight = 1.55f;

    /// <summary>The top of the rails that the bridge rides on.</summary>
    public const float RailHeight = 5.7f;

    /// <summary>How far back the bridge waits while the magnet brings a vehicle.</summary>
    public const float BridgeTravel = 3.3f;
}
