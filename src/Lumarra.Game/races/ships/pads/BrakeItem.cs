/*
 * Halves the speed of a body that enters and spawns an explosion on it, then adds vibration,
 * camera shake and a mentor's line for the player alone.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>A road block, which halves the speed of whatever runs into it.</summary>
public sealed class BrakeItem : RaceZone
{
    /// <summary>
    /// Static, so it outlasts the scene and the mentor's line isn't repeated in later races.
    /// </summary>
    private static bool mentorSay;

    public Template Explosion = null!;

    protected override void Serve(Collider ship)
    {
        ship.Get<Body>()?.Velocity *= 0.5f;
        Explosion.Spawn(ship.Transform.Position, ship.Transform.Rotation, ship.Entity).Destroy(2);
        if (!IsPlayer(ship))
        {
            return;
        }

        PhoneServices.Vibrator?.Invoke();
        RacerCamera.Instance.Live?.OnCollisionShake();
        if (!mentorSay)
        {
            Mentor.Instance.Live?.Say("RoadBlockHit");
        }

        mentorSay = true;
    }
}
