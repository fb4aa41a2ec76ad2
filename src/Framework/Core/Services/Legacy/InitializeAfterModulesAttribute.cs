/*
 * Each constructor reduces its arguments to one array of type names, so that a reader meets a
 * single form.
 */
namespace Tarvel;

/// <summary>Read only when the class has no <see cref="InitializeAfterServicesAttribute"/>.</summary>
[Obsolete("InitializeAfterModulesAttribute is obsolete. Use InitializeAfterServicesAttribute instead.")]
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeAfterModulesAttribute : Attribute
{
    /// <summary>
    /// With no arguments the two params overloads would tie, so this constructor keeps a bare use
    /// compiling.
    /// </summary>
    public InitializeAfterModulesAttribute() => ModulesTypeNames = [];

    public InitializeAfterModulesAttribute(params Type[] types) => ModulesTypeNames = types.FullNames();

    public InitializeAfterModulesAttribute(params string[] typeNames) => ModulesTypeNames = typeNames;

    public string[] ModulesTypeNames { get; }
}
