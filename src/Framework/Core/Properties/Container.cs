namespace Tarvel.Data;

/// <summary>The older name for a node of a document; a <see cref="PropertyTree"/> is the only one.</summary>
public interface Container;
