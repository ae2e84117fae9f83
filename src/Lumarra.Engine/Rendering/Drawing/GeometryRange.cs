namespace Lumarra.Engine;

/// <summary>A run of a geometry's indices.</summary>
public readonly record struct GeometryRange(Geometry Geometry, int First, int Count);
