/*
 * Plays the mapped effect for a hit and takes it back after its timeout. Both kinds of material
 * lead to Hit, which checks the item's limits, takes an entity from the pool or spawns one, and
 * records it as playing. Release reverses this, whether the timeout or the disabling of the
 * component calls it. The pool and the active count belong to the mapping's item, so other
 * surfaces with the same mapping share them.
 */
using MappingItem = Lumarra.MaterialHitEffectMapping.MappingItem;

namespace Lumarra;

public sealed partial class RoadCollisionHandle
{
    /// <summary>
    /// Pairs that already have an attached effect. Hits by physic material are stored with a null
    /// material, so there a body has one such effect on this surface, whatever the material.
    /// </summary>
    private readonly HashSet<(Asset? Material, Transform Body)> owners = [];
    private readonly List<Playing> playing = [];

    public void OnHit(Material material, Transform tr, Vector3 point, Vector3 normal, Vector3 velocity) =>
        Hit(hitMapping.Get(material), material, tr, point, normal, velocity);

    public void OnHit(PhysicMaterial physicMaterial, Transform tr, Vector3 point, Vector3 normal, Vector3 velocity) =>
        Hit(hitMapping.Get(physicMaterial), null, tr, point, normal, velocity);

    public bool HasOwner(Material? material, Transform tr) => owners.Contains((material, tr));

    public void AddOwner(Material? material, Transform tr) => owners.Add((material, tr));

    public void RemoveOwner(Material? material, Transform tr) => owners.Remove((material, tr));

    private void Hit(MappingItem? item, Material? material, Transform tr, Vector3 point, Vector3 normal, Vector3 velocity)
    {
        if (item is null || velocity.Length() < item.minVelocity || (item.attachToObject && HasOwner(material, tr))
            || (item.maxActive > 0 && item.currentActive >= item.maxActive))
        {
            return;
        }

        // A pooled entity may have been destroyed meanwhile, for instance along with the body it
        // was attached to; it is then discarded and a new one spawned.
        var effect = item.pool.TryDequeue(out var idle) && idle.Exists ? idle : item.effect!.Spawn();
        bool attached = item.attachToObject && tr.Exists;
        // A pooled effect still has its last parent, so the parent is set on every use, to null as
        // well.
        effect.Transform.SetParent(attached ? tr : null);
        if (attached)
        {
            AddOwner(material, tr);
        }

        effect.Transform.SetPose(point, Quaternion.FromTo(Vector3.Up, normal));
        effect.Active = true;
        effect.GetInChildren<ParticleEmitter>()?.Play();
        item.currentActive++;
        playing.Add(new Playing(item, effect, material, tr));
        Run(DelayRemoveEffect(playing[^1]));
    }

    private Steps DelayRemoveEffect(Playing effect)
    {
        yield return Wait.Seconds(effect.Item.effectTimeout);
        Release(effect);
    }

    private void Release(Playing effect)
    {
        playing.Remove(effect);
        // Counted down even if the entity is gone, or the lost effect would take up a place under
        // maxActive for good.
        effect.Item.currentActive--;
        if (effect.Item.attachToObject)
        {
            RemoveOwner(effect.Material, effect.Body);
        }

        if (effect.Entity.Exists)
        {
            effect.Entity.Active = false;
            effect.Item.pool.Enqueue(effect.Entity);
        }
    }

    private readonly record struct Playing(MappingItem Item, Entity Entity, Material? Material, Transform Body);
}
