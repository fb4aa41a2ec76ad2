namespace ScrapPress.Engine;

/// <summary>How a force or torque is read.</summary>
public enum ForceMode
{
    /// <summary>Acts for one fixed step, divided by the mass.</summary>
    Force,

    /// <summary>Acts for one fixed step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once, divided by the mass.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}
