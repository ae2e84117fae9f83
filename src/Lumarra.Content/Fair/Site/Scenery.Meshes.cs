/*
 * Turns what has been gathered for the site into still meshes under the root. Complete merges the
 * props by square, once for what is seen from afar and once for near details, then lays the ground
 * and the water. Merge and Lay both end in Fix, which makes the static model and sets how far away
 * it is drawn.
 */
namespace Lumarra.Content;

public sealed partial class Scenery
{
    // How far things are drawn on medium quality, and the sides of the squares in which they come and go.
    public const float OrnamentDistance = 130;
    public const float HouseDistance = 320;
    private const float DetailDistance = 95;
    private const float PlantingDistance = 300;
    private const float DetailChunk = 24;
    private const float PlantingChunk = 45;
    private const float GroundChunk = 150;

    /// <summary>Water is waded through: its collider lies just above the ground, where a robot's feet find it first.</summary>
    private const float WadingLevel = 0.01f;

    /// <summary>
    /// Rounds down, so points on either side of zero fall in different squares: (30, -10) at size
    /// 24 gives 1 * 1000 - 1 = 999. Keys stay distinct while the z cells span fewer than 1000.
    /// </summary>
    public static int CellOf(Vector3 point, float size) => Maths.FloorToInt(point.X / size) * 1000 + Maths.FloorToInt(point.Z / size);

    /// <summary>Adds a model that never moves, and so is drawn in one call with the rest.</summary>
    public static MeshRenderer Fix(Entity parent, Mesh mesh, float distance = float.PositiveInfinity, Material? material = null)
    {
        var model = parent.Model(mesh.Name, mesh, default, material);
        model.IsStatic = true;
        var renderer = model.Require<MeshRenderer>();
        renderer.MaxDistance = distance;
        // Returned so that the caller can go on to set shadows or a coarse mesh.
        return renderer;
    }

    /// <summary>
    /// Call this once everything is placed, since it reads the props and ground builders as they
    /// are now.
    /// </summary>
    public void Complete()
    {
        var scratch = new MeshBuilder();
        Merge(scratch, "Planting", prop => prop.Far, PlantingChunk, PlantingDistance);
        Merge(scratch, "Details", prop => prop.Near, DetailChunk, DetailDistance);
        Lay("Paving", Paving.ToMeshes("Paving", DetailChunk, lamps), FloorMaterials.Paving, DetailDistance);
        // Has no distance limit, so it still covers the ground where the paving above it drops out
        // at 95 metres.
        Lay("Underlay", Underlay.ToMeshes("Underlay", GroundChunk), Materials.Beneath);
        Lay("Lawn", Lawn.ToMeshes("Lawn", GroundChunk), FloorMaterials.Lawn);

        var pools = Water.ToMesh("Water");
        // The mesh already lies at the water's level, so the child is shifted by the difference to
        // bring its collider to 0.01.
        var shallows = Lay("Pools", [pools], Materials.Water).Child("Shallows", new(0, WadingLevel - Ground.WaterLevel, 0));
        (shallows.Layer, shallows.IsStatic) = (Layers.Water, true);
        shallows.Add(new MeshCollider { Mesh = pools });
        shallows.Add<WaterCollider>();
    }

    private Entity Lay(string name, IEnumerable<Mesh> meshes, Material material, float distance = float.PositiveInfinity)
    {
        var group = root.Child(name);
        foreach (var mesh in meshes)
        {
            Fix(group, mesh, distance, material).CastsShadows = false;
        }

        return group;
    }

    private void Merge(MeshBuilder scratch, string name, Func<Prop, MeshBuilder> shapesOf, float chunk, float distance)
    {
        var group = root.Child(name);
        // A prop with no shapes for this pass is left out, as a Distant one is from the details.
        var shown = props.Where(each => shapesOf(each.Prop).TriangleCount > 0);
        // A prop belongs wholly to the square its origin is in, even if it overhangs the next.
        foreach (var cell in shown.GroupBy(each => CellOf(each.Frame.Translation, chunk)))
        {
            foreach (var (prop, frame) in cell)
            {
                using (scratch.Within(frame))
                {
                    scratch.Add(shapesOf(prop));
                }
            }

            Fix(group, scratch.ToMesh($"{name} {cell.Key}"), distance);
            // The builder is reused for the next square and the next pass, so it must be emptied
            // after its mesh is made.
            scratch.Clear();
        }
    }

    private sealed record Standing(Prop Prop, Matrix4x4 Frame);
}
