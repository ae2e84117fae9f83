namespace Lumarra;

/// <summary>Something that the robot picks up by driving into it.</summary>
public class CollectableItem : Component
{
    public Template? collectEffect;

    /// <summary>At 0 or less the effect stays.</summary>
    public float effectPeriod = 3;

    public Vector3 effectOffset;

    /// <summary>Carries the collector.</summary>
    public CollectEvent onCollectedEvent = new();

    public virtual void OnCollected(Entity by)
    {
        var effect = collectEffect?.Spawn(Transform.Position + effectOffset, Quaternion.Identity);
        if (effectPeriod > 0)
        {
            effect?.Destroy(effectPeriod);
        }

        Entity.Active = false;
        onCollectedEvent.Raise(by);
    }

    public void Collect() => OnCollected(Entity);

    public void moveTo() => PlayerController.Instance.Live?.Teleport(Transform.Position - Transform.Forward * 2, Transform.Rotation);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsLive && other.Entity.Tag == PlayerController.PlayerTag)
        {
            OnCollected(other.Entity);
        }
    }

    /// <summary>What a pick-up raises when it is collected: the collector.</summary>
    public sealed class CollectEvent : Signal<Entity>;
}
