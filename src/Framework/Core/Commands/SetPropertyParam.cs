using Tarvel.Events;

namespace Tarvel.Data;

/// <summary>A saved property, and the value that a command gives it.</summary>
public class SetPropertyParam<T> : EventParameterComponent
{
    public string propertyKey = "";
    public T? propertyValue;
}

/// <summary>A <see cref="SetPropertyParam{T}"/> for a text.</summary>
public sealed class SetStringPropertyParam : SetPropertyParam<string>;

/// <summary>A <see cref="SetPropertyParam{T}"/> for a flag.</summary>
public sealed class SetBoolPropertyParam : SetPropertyParam<bool>;
