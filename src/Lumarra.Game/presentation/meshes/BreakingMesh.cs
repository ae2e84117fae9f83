/*
 * Breaks a skinned mesh into separate triangles and gives each a bone of its own, so that moving
 * bones scatters the surface. OnStart unwelds the mesh, creates the bones and binds them in their
 * rest pose. OnUpdate then has each Particle place its bone from the two factors, and only when
 * one of them has changed. Factors of 0 bring the bones back to rest and so restore the shape.
 */
namespace Lumarra;

/// <summary>Shows a skinned renderer's mesh as loose triangles, which gather into the whole as both factors go to 0.</summary>
public sealed class BreakingMesh : Component
{
    public float Scale = 5;
    public float position = 1;
    public float rotation = 1;

    private readonly List<Particle> particles = [];
    /// <summary>
    /// Start values unlike the usual factors, so that the first update places the bones.
    /// </summary>
    private float lastPosition = -100;
    private float lastRotation = -100;

    protected override void OnStart()
    {
        var renderer = Require<SkinnedMeshRenderer>();
        var originalMesh = renderer.Mesh ?? new Mesh();
        var loose = Unweld(originalMesh);
        for (int corner = 0; corner + 2 < loose.VertexCount; corner += 3)
        {
            var bone = Entity.Child($"bone{particles.Count}", Mean(loose.Positions, corner)).Transform;
            // Must precede the Particle, which records the bone's current rotation as its rest
            // pose and takes its normal from it.
            bone.LocalRotation = Quaternion.Look(Mean(loose.Normals, corner));
            particles.Add(new Particle(bone));
        }

        // A mesh that is painted by its vertices keeps its paint.
        if (loose.Colors.Length == 0)
        {
            // One random tint per triangle, repeated for its three corners.
            loose.Colors = [.. particles.SelectMany(_ => Enumerable.Repeat(new Color(Tint(), Tint(), Tint(), Tint()), 3))];
        }

        Transform[] bones = [.. particles.Select(particle => particle.transform)];
        loose.Name = $"{originalMesh.Name}(broken)";
        // Corners 3, 4 and 5 all follow bone 1, fully tied to their triangle.
        loose.BoneWeights = [.. Enumerable.Range(0, loose.VertexCount).Select(corner => new BoneWeights(corner / 3))];
        // Has to be computed while the bones are still at rest, before any Place, or factors of 0
        // would not give the original shape.
        loose.BindPoses = Array.ConvertAll(bones, bone => Transform.LocalToWorld * bone.WorldToLocal);
        (renderer.Mesh, renderer.Bones) = (loose, bones);

        float Tint() => Rng.Range(-Scale, Scale);
    }

    protected override void OnUpdate()
    {
        if (position == lastPosition && rotation == lastRotation)
        {
            return;
        }

        (lastPosition, lastRotation) = (position, rotation);
        foreach (var particle in particles)
        {
            particle.Place(position, rotation);
        }
    }

    private static Vector3 Mean(Vector3[] values, int first) => (values[first] + values[first + 1] + values[first + 2]) / 3;

    private static Mesh Unweld(Mesh mesh)
    {
        var source = mesh.toThread();
        var maker = new Mesh_Maker(source);
        foreach (int[] triangle in mesh.Triangles.Chunk(3))
        {
            // Triangles of all sub-meshes go into sub-mesh 0, which is why only the first is kept
            // below.
            maker.AddTriangle(Array.ConvertAll(triangle, index => source[index]), 0);
        }

        // The maker does not carry hasUv2 over; without the copy below, ToEngineMesh would drop
        // the second UVs.
        var loose = maker.GetMesh();
        (loose.hasUv2, loose.subMeshes) = (source.hasUv2, [.. loose.subMeshes.Take(1)]);
        return loose.ToEngineMesh();
    }

    private sealed class Particle(Transform bone)
    {
        public readonly Transform transform = bone;

        private readonly Vector3 position = bone.LocalPosition;
        private readonly Quaternion rotation = bone.LocalRotation;
        private readonly Vector3 normal = bone.LocalRotation * Vector3.Forward;
        private readonly float rndPos = Rng.Range(-10f, 10f);
        private readonly float rndRot = Rng.Range(-180f, 180f);

        public void Place(float spread, float turn)
        {
            transform.LocalPosition = position + normal * rndPos * spread;
            // The angle is a random share of a full turn, 0 to 360 degrees, scaled by the factor.
            transform.LocalRotation = Quaternion.AngleAxis(turn * (180 + rndRot), normal) * rotation;
        }
    }
}
