namespace System.Security;

/// <summary>
/// The compiler knows this attribute by its name and flags the method as one that inspects its caller. The runtime
/// then neither inlines the caller nor drops its frame in a tail call, which would give a message wrong categories.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
internal sealed class DynamicSecurityMethodAttribute : Attribute;
