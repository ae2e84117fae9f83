namespace Lumarra.Engine;

/// <summary>Triangles of one static renderer that lie near each other and belong to shapes of like size, placed in the world.</summary>
/// <param name="ShapeSize">The metres across the largest of those shapes, roughly.</param>
internal readonly record struct StaticPiece(GeometryRange Range, Bounds Bounds, float ShapeSize);
