/// <summary>Where a burst of flying coins starts.</summary>
public enum CounterAnimTargetType
{
    /// <summary>A point in the interface camera's world space.</summary>
    Coins_UI,

    Coins_PART,
    Coins_VEHICLE,

    /// <summary>The number of types. Passing it adds coins without a burst.</summary>
    LENGHT,
}
