namespace Lumarra;

/// <summary>One corner of a triangle, with all that a cut has to carry along.</summary>
public readonly record struct CutVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector2 Uv2, Vector4 Tangent, Color Color, Finish Finish)
{
    public static CutVertex Between(in CutVertex from, in CutVertex to, float t) => new(
        Vector3.Blend(from.Position, to.Position, t),
        Vector3.Blend(from.Normal, to.Normal, t),
        Vector2.Blend(from.Uv, to.Uv, t),
        Vector2.Blend(from.Uv2, to.Uv2, t),
        new Vector4(Vector3.Blend(from.Tangent.AsVector3(), to.Tangent.AsVector3(), t), 0),
        Color.Blend(from.Color, to.Color, t),
        from.Finish);
}
