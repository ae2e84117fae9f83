using Lumarra;

namespace ZV.Race;

/// <summary>A trigger zone on the track, which acts only while the race is being played.</summary>
public abstract class RaceZone : Component
{
    protected static bool IsPlayer(Collider collider) => collider.Entity.Tag == PlayerController.PlayerTag;

    protected abstract void Serve(Collider ship);

    protected override void OnTriggerEnter(Collider other)
    {
        if (GameManager.IsPlaying)
        {
            Serve(other);
        }
    }
}
