/*
 * Joins position, texture coordinate and colour, so that blending two corners moves all three by
 * one share.
 */
namespace Lumarra.Engine;

public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public static UiVertex Blend(in UiVertex from, in UiVertex to, float share) => new(
        Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Uv, to.Uv, share), Color.Blend(from.Color, to.Color, share));
}
