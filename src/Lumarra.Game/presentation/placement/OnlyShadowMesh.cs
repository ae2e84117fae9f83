namespace Lumarra;

/// <summary>Marks a mesh that is there for its shadow. It does nothing.</summary>
public sealed class OnlyShadowMesh : Component;
