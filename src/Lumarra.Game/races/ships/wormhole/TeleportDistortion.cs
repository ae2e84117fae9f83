using Lumarra;

namespace ZV.Race;

/// <summary>A zone that stretches the player's ship for a moment.</summary>
public sealed class TeleportDistortion : Component
{
    public string Tag = PlayerController.PlayerTag;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == Tag)
        {
            PlayerShip.Instance.Live?.ShowDistortionEffect();
        }
    }
}
