namespace Lumarra;

/// <summary>A trigger that reports the player's arrival.</summary>
public sealed class PlayerZone : Component
{
    public Signal onEnter = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerController.PlayerTag)
        {
            onEnter.Raise();
        }
    }
}
