namespace Lumarra.Engine;

/// <summary>Triangles of one static renderer that lie near each other, already placed in the world.</summary>
internal readonly record struct StaticPiece(GeometryRange Range, Bounds Bounds);
