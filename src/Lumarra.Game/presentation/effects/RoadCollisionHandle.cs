/*
 * Watches the walking bodies that touch this mesh and raises a hit for each one standing on it.
 * Contact events keep the list of bodies, and while it has entries one routine goes through it at
 * a fixed interval. SpawnEffect finds the ground's material, either the collider's physic material
 * or the render material of the triangle underfoot, and passes it to OnHit. Disabling stops the
 * routines and returns the running effects to their pools.
 */
namespace Lumarra;

/// <summary>Throws up an effect, chosen by the ground's material, under each walking body that moves over this mesh.</summary>
public sealed partial class RoadCollisionHandle : Component
{
    private const float CheckEvery = 0.1f;

    /// <summary>
    /// The surfaces that Clear reaches, from creation to destruction, disabled ones included.
    /// </summary>
    private static readonly List<RoadCollisionHandle> instances = [];

    public MaterialHitEffectMapping hitMapping = null!;
    public bool usePhysicMaterial;

    private readonly List<BasicBehaviour> contacts = [];
    private MeshRenderer? _renderer;
    private MeshCollider? _meshCollider;
    private int[] triangles = [];
    private int[][] subTriangles = [];
    private Routine? updateOp;

    /// <summary>Forgets all contacts and owners. Running effects play on.</summary>
    public static void Clear()
    {
        // The routines go on with empty lists, and a body that is still touching is listed again
        // only when it makes a new contact.
        foreach (var surface in instances)
        {
            surface.contacts.Clear();
            surface.owners.Clear();
        }
    }

    public void SpawnEffect(BasicBehaviour body)
    {
        // Touching is not enough: a body that brushes this mesh while standing on something else
        // raises no effect.
        if (!_meshCollider.Exists || body.GroundCollider != _meshCollider)
        {
            return;
        }

        var (point, normal, velocity) = (body.GroundHitPoint, body.GroundNormal, body.rBody.Velocity);
        // Three corners per triangle, so triangle 4 starts at 12. An index of -1 gives -3, which
        // the check below turns away.
        int first = body.GroundTriangleIndex * 3;
        if (usePhysicMaterial)
        {
            OnHit(_meshCollider.Material!, body.Transform, point, normal, velocity);
        }
        else if (first >= 0 && GetSubMeshIndex(triangles[first], triangles[first + 1], triangles[first + 2]) is >= 0 and var slot)
        {
            OnHit(_renderer!.MaterialAt(slot), body.Transform, point, normal, velocity);
        }
    }

    /// <summary>The first sub-mesh that has this triangle, or -1.</summary>
    public int GetSubMeshIndex(int i0, int i1, int i2)
    {
        for (int slot = 0; slot < subTriangles.Length; slot++)
        {
            int[] corners = subTriangles[slot];
            for (int i = 0; i < corners.Length; i += 3)
            {
                // Matches the corners in their stored order, so the same three in another order do
                // not count.
                if (corners[i] == i0 && corners[i + 1] == i1 && corners[i + 2] == i2)
                {
                    return slot;
                }
            }
        }

        return -1;
    }

    protected override void OnCreate()
    {
        instances.Add(this);
        (_renderer, _meshCollider) = (Get<MeshRenderer>(), Get<MeshCollider>());
        var mesh = _meshCollider.Live?.Mesh;
        // The triangle index comes from the collider but selects a material of the renderer, so
        // both need the same mesh. In physic mode a material on the collider is enough.
        if (usePhysicMaterial ? _meshCollider.Live?.Material is null : mesh is null || mesh != _renderer.Live?.Mesh)
        {
            Log.Error(usePhysicMaterial ? "Mesh Collider has no physic material" : "Mesh Collider has different mesh");
            Enabled = false;
        }
        else if (!usePhysicMaterial)
        {
            (triangles, subTriangles) = (mesh!.Triangles, mesh.SubMeshes);
        }
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (Enabled && contact.Other.Get<BasicBehaviour>() is { } body && !contacts.Contains(body))
        {
            contacts.Add(body);
            // Starts the routine only if none is running, as a second one would check every body
            // twice.
            updateOp = updateOp is { IsRunning: true } ? updateOp : Run(CheckContacts());
        }
    }

    protected override void OnContactExit(in Contact contact)
    {
        // The other object may already be destroyed, in which case CheckContacts drops its body
        // from the list instead.
        if (contact.Other.Live?.Get<BasicBehaviour>() is { } body && contacts.Remove(body) && contacts.Count == 0)
        {
            updateOp?.Stop();
        }
    }

    // The mapping outlives the scene, so effects that were never returned would use up its limits for good.
    protected override void OnDisable()
    {
        // Comes first, so that no pending timeout can release an effect a second time and count it
        // down twice.
        StopRoutines();
        // Release takes the entry out of the list, which is what ends the loop.
        while (playing.Count > 0)
        {
            Release(playing[^1]);
        }
    }

    protected override void OnDestroy() => instances.Remove(this);

    private Steps CheckContacts()
    {
        while (true)
        {
            // Destroyed bodies have to go before the loop, which reads their ground data.
            contacts.RemoveAll(static body => !body.Exists);
            foreach (var body in contacts)
            {
                SpawnEffect(body);
            }

            yield return Wait.Seconds(CheckEvery);
        }
    }
}
