/*
 * Answers each member of the container interface with NotSupportedException, whatever the
 * arguments, and leaves the tree unchanged. Children are reached through PropertyTrees,
 * GetPropertyTree, AddPropertyTree and RemovePropertyTree instead.
 */
using Tarvel.Data;

namespace Tarvel;

// The older container interface, which child trees have replaced.
public partial class PropertyTree
{
    public Dictionary<string, Container> Containers
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public bool ContainsContainerKey(string key) => throw new NotSupportedException();

    public void AddContainer(string key, Container container) => throw new NotSupportedException();

    public bool RemoveContainer(string key) => throw new NotSupportedException();

    public Container GetContainer(string key) => throw new NotSupportedException();
}
