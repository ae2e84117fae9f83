namespace Lumarra;

/// <summary>Something on the track that only the player takes, and that is then gone until the next run.</summary>
public abstract class VexaTrackItem : Component
{
    private static readonly Vector3 AboveHead = new(0, 1.6f, 0);

    public Template? collectEffect;
    public float effectPeriod = 3;
    public Template? Emoj;
    public float emojPeriod = 3;

    /// <summary>Acts on the player's body, and returns whether the item is used up.</summary>
    protected abstract bool Take(Entity robot);

    protected Entity? ShowEmoji(Entity robot)
    {
        var emoji = Emoj?.Spawn(robot);
        emoji?.Transform.LocalPosition = AboveHead;
        emoji?.Destroy(emojPeriod);
        return emoji;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerController.PlayerTag && Take(other.Entity))
        {
            collectEffect?.Spawn(Transform.Position, Quaternion.Identity).Destroy(effectPeriod);
            Entity.Active = false;
        }
    }
}
