/*
 * Bends a mesh on the processor and draws the result. Reading the bent mesh, its bounds or
 * submitting it first runs one check, which copies the source mesh if that has changed and bends
 * it again if a transform has. Views that find nothing changed reuse the last result. The bending
 * starts from the source's own vertices, so errors do not build up from pose to pose.
 */
namespace Lumarra.Engine;

/// <summary>Draws a mesh bent by bones. Each costs a draw call and processor time, so build crowds from rigid parts.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private readonly Mesh posed = new();
    private Matrix4x4[] matrices = [];
    private (Mesh? Mesh, int Version) source;
    private long poseStamp = -1;

    public SkinnedMeshRenderer() => CastsShadows = true;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>The mesh as the bones bend it now, in this object's space. It is reused: copy it to keep it.</summary>
    public Mesh Posed
    {
        get
        {
            Pose();
            return posed;
        }
    }

    public override Bounds LocalBounds => Posed.Bounds;

    protected internal override void Submit(ViewBuilder view)
    {
        for (var slot = 0; slot < Posed.SubMeshes.Length; slot++)
        {
            view.DrawMesh(posed, slot, MaterialAt(slot), Transform.LocalToWorld, FindOverrides(slot));
        }
    }

    private void Pose()
    {
        if (Mesh is null)
        {
            posed.Clear();
            source = default;
            return;
        }

        if (source != (Mesh, Mesh.Version))
        {
            Adopt(Mesh);
        }

        // The versions of this transform and its bones are summed into one number, so an unmoved
        // figure skips the bending.
        long stamp = Transform.Version;
        foreach (var bone in Bones)
        {
            stamp += bone.Exists ? bone.Version : 0;
        }

        if (stamp != poseStamp)
        {
            poseStamp = stamp;
            Bend(Mesh);
        }
    }

    /// <summary>
    /// Positions and normals are copied because bending overwrites them; the other arrays are taken
    /// from the source as they are. The stamp of -1 makes the next comparison bend the new copy.
    /// </summary>
    private void Adopt(Mesh mesh)
    {
        (source, poseStamp) = ((mesh, mesh.Version), -1);
        (posed.Positions, posed.Normals) = ([.. mesh.Positions], [.. mesh.Normals]);
        (posed.Uvs, posed.Colors, posed.Finishes, posed.SubMeshes) = (mesh.Uvs, mesh.Colors, mesh.Finishes, mesh.SubMeshes);
        matrices = new Matrix4x4[mesh.BindPoses.Length];
    }

    private void Bend(Mesh mesh)
    {
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        for (var i = 0; i < matrices.Length; i++)
        {
            // Takes a vertex from bind pose to bone, to world, to this object's space. A missing
            // bone gives the identity, which leaves its share of the vertex unbent.
            matrices[i] = i < Bones.Length && Bones[i].Exists ? mesh.BindPoses[i] * Bones[i].LocalToWorld * toLocal : Matrix4x4.Identity;
        }

        for (var i = 0; i < mesh.BoneWeights.Length; i++)
        {
            var (a, b, c, d, weights) = mesh.BoneWeights[i];
            // With weights 0.75 and 0.25, a vertex goes three quarters of the way towards the
            // first bone's placing.
            var blend = (matrices[a] * weights.X) + (matrices[b] * weights.Y) + (matrices[c] * weights.Z) + (matrices[d] * weights.W);
            posed.Positions[i] = Vector3.Transform(mesh.Positions[i], blend);
            if (i < mesh.Normals.Length)
            {
                posed.Normals[i] = Vector3.TransformNormal(mesh.Normals[i], blend);
            }
        }

        posed.Changed();
    }
}
