/*
 * Whichever constructor is used, the result is one array of names; types are turned into names at
 * once, so no Type is kept.
 */
namespace Tarvel;

/// <summary>Read only when the class has no <see cref="RequiredServicesAttribute"/>.</summary>
[Obsolete("RequiredModulesAttribute is obsolete. Use RequiredServicesAttribute instead.")]
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequiredModulesAttribute : Attribute
{
    public RequiredModulesAttribute() => RequiredModulesTypeNames = [];

    public RequiredModulesAttribute(params Type[] types) => RequiredModulesTypeNames = types.FullNames();

    /// <summary>
    /// Stored as given: nothing here checks that a name belongs to a type.
    /// </summary>
    public RequiredModulesAttribute(params string[] typeNames) => RequiredModulesTypeNames = typeNames;

    public string[] RequiredModulesTypeNames { get; }
}
