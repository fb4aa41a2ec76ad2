namespace Tarvel;

/// <summary>Offers the names of the game's scenes.</summary>
public sealed class SceneSelectorAttribute : SelectorAttribute;
