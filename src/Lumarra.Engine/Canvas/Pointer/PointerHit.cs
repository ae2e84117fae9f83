namespace Lumarra.Engine;

/// <summary>Something under the pointer: a visual of a canvas, or a collider. The distance is 0 on the screen.</summary>
public readonly record struct PointerHit(Entity Entity, Vector3 Point, float Distance, bool IsUi);
