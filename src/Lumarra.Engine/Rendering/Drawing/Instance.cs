using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>What may differ between the objects of one draw call, as the graphics device reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Instance
{
    /// <summary>The columns of the local-to-world matrix that give x, y and z.</summary>
    public Vector4 ToWorldX, ToWorldY, ToWorldZ;

    public Vector4 Color;

    /// <summary>The secondary colour, then the gloss.</summary>
    public Vector4 SecondaryAndGloss;

    /// <summary>The emission, then the glow at this hour.</summary>
    public Vector4 EmissionAndGlow;

    public Vector4 TilingAndOffset;

    /// <summary>
    /// For a mesh of posed parts, one more than the row of the view's <see cref="View.Poses"/> at which the places of its parts
    /// begin, and the number of parts; 0 for a mesh that is one rigid piece.
    /// </summary>
    public Vector4 Pose;

    internal Instance(in Matrix4x4 toWorld, Material material, MaterialValues? overrides, float night)
    {
        var columns = Matrix4x4.Transpose(toWorld);
        (ToWorldX, ToWorldY, ToWorldZ) = (columns.X, columns.Y, columns.Z);

        Color = (overrides?.Color ?? material.Color).Vector;
        SecondaryAndGloss = (overrides?.SecondaryColor ?? material.SecondaryColor).WithAlpha(material.Gloss).Vector;
        EmissionAndGlow = (overrides?.Emission ?? material.Emission).WithAlpha(material.Glow + (material.NightGlow * night)).Vector;
        TilingAndOffset = overrides?.TilingAndOffset ?? material.TilingAndOffset;
    }
}
