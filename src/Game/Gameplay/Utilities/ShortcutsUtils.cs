/// <summary>Marks the object that keyboard shortcuts belong to. It has no behaviour.</summary>
public sealed class ShortcutsUtils : Component;
