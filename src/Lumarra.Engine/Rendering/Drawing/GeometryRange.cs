namespace Lumarra.Engine;

/// <summary>A run of a geometry's indices, or of its <see cref="Geometry.FacingIndices"/>.</summary>
public readonly record struct GeometryRange(Geometry Geometry, int First, int Count, bool IsFacing = false);
