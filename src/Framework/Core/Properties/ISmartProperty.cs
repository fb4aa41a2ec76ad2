namespace Tarvel;

/// <summary>An observable value of any type.</summary>
[FormerlyKnownAs("Tarvel.Data.ISmartProperty")]
public interface ISmartProperty
{
    event Action<ISmartProperty>? ValueChanged;

    object? Value { get; set; }
}

/// <summary>An observable value.</summary>
[FormerlyKnownAs("Tarvel.Data.ISmartProperty`1")]
public interface ISmartProperty<T>
{
    event Action<T>? ValueChanged;

    /// <summary>Raised with the new value first and the previous value second.</summary>
    event Action<T, T>? ValueChangedFrom;

    T Value { get; set; }
}
