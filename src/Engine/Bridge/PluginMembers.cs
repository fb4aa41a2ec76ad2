/*
 * Resolves a name to a public member of the target's type by reflection, then calls or reads it.
 * Call and Read both start from Find, which caches its matches; Call then filters the methods
 * through Accepts and ranks the rest, while Read takes the first property or field. Where nothing
 * fits, both throw a PluginException.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace ScrapPress.Engine;

/// <summary>Finds and uses a public member by the name and the arguments that crossed the bridge.</summary>
internal static class PluginMembers
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    private static readonly ConcurrentDictionary<(Type Type, string Name), MemberInfo[]> Named = new();

    public static object? Call(object target, string owner, string name, object?[] arguments)
    {
        // The overload that matches the most arguments exactly wins; numbers are never converted.
        var method = Find(target, name).OfType<MethodInfo>()
            .Where(candidate => Accepts(candidate.GetParameters(), arguments))
            .MaxBy(candidate => candidate.GetParameters()
                .Count(parameter => parameter.ParameterType == arguments[parameter.Position]?.GetType()));
        if (method is null)
        {
            string types = string.Join(", ", arguments.Select(argument => argument?.GetType().Name ?? "null"));
            throw new PluginException($"Unknown plug-in method '{owner}.{name}({types})'.");
        }

        // Without this flag, an exception from the called method would arrive wrapped in a
        // TargetInvocationException.
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    public static object? Read(object target, string owner, string name) =>
        Array.Find(Find(target, name), member => member is PropertyInfo or FieldInfo) switch
        {
            PropertyInfo property => property.GetValue(target),
            FieldInfo field => field.GetValue(target),
            _ => throw new PluginException($"Unknown plug-in field '{owner}.{name}'."),
        };

    /// <summary>
    /// Ignores case and underscores, so "get_value" finds GetValue. A name without a match is
    /// cached too, as an empty array.
    /// </summary>
    private static MemberInfo[] Find(object target, string name) => Named.GetOrAdd(
        (target.GetType(), name.Replace("_", "")),
        key => Array.FindAll(
            key.Type.GetMembers(Public),
            member => member.Name.Replace("_", "").Equals(key.Name, StringComparison.OrdinalIgnoreCase)));

    /// <summary>
    /// The counts must be equal, so optional parameters need arguments too. Null fits reference
    /// types only, not even int?, and an int does not fit a long.
    /// </summary>
    private static bool Accepts(ParameterInfo[] parameters, object?[] arguments) =>
        parameters.Length == arguments.Length
        && parameters.All(parameter => arguments[parameter.Position] is { } argument
            ? parameter.ParameterType.IsInstanceOfType(argument)
            : !parameter.ParameterType.IsValueType);
}
