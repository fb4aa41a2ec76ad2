namespace Tarvel;

/// <summary>Editing tools do not show the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HiddenInEditorAttribute : Attribute;
