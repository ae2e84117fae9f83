/*
 * Blends every corner colour of the mesh passed to it toward the material's tint, and has the
 * graphic rebuilt when another material is assigned.
 */
namespace Lumarra;

/// <summary>Draws the graphic beside it with a <see cref="UiMaterial"/>.</summary>
public sealed class UiMaterialEffect : Component, IMeshEffect
{
    public UiMaterial? Material
    {
        get;
        set
        {
            // Materials compare by reference, so changing the tint of the current one causes no
            // rebuild here.
            if (field != value)
            {
                field = value;
                Entity.Require<Visual>().Rebuild();
            }
        }
    }

    public void Apply(UiMesh mesh)
    {
        if (Material is not { } material)
        {
            return;
        }

        foreach (ref var quad in mesh.Quads)
        {
            foreach (ref var corner in quad.Corners)
            {
                corner.Color = Color.Blend(corner.Color, material.tint.WithAlpha(corner.Color.A), material.amount);
            }
        }
    }
}
