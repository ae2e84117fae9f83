namespace Lumarra;

/// <summary>A place of a <see cref="SphereNode"/> in a graph.</summary>
public sealed class NavGraphNode(SphereNode sphereNode)
{
    public SphereNode sphereNode = sphereNode;
}
