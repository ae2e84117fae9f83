/*
 * Stages the player's approach to a wormhole. Entering the zone turns on the turbo, plays the
 * mouth's tube, takes the brake away and dims the sun shafts; Teleport later enables the brake and
 * plays Effect2. OnUpdate holds both clips still while the game is paused.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>The zone before a wormhole, which draws the player in.</summary>
public sealed class TeleportEffect : Component
{
    public const string MouthClip = "WormHoleFade";
    public const string ExitClip = "WormHoleFade2";

    public string Tag = PlayerController.PlayerTag;

    /// <summary>The tubes at the mouth and at the exit.</summary>
    public ClipPlayer? Effect1, Effect2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Tag)
        {
            return;
        }

        other.GetInParents<IShip>()?.Turbo_On();
        Effect1.Live?.Play(MouthClip);
        Brake.Instance.Live?.Enable = false;
        other.Get<SparkOnCollision>()?.disableFor = 10;
        if (RacerCamera.Instance.Live?.GetInChildren<SunShafts>() is { } sunshaft)
        {
            Run(Eclipse(sunshaft));
        }
    }

    protected override void OnUpdate()
    {
        float speed = GameManager.IsPaused ? 0 : 1;
        Effect1.Live?[MouthClip].Speed = speed;
        Effect2.Live?[ExitClip].Speed = speed;
    }

    /// <summary>
    /// Changes by the frame's time, so from 1 it takes about a second to fade, stays dark for 7 and
    /// takes a second to return.
    /// </summary>
    private static Steps Eclipse(SunShafts sunshaft)
    {
        for (; sunshaft.Intensity > 0; sunshaft.Intensity -= Time.Delta)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(7);
        for (; sunshaft.Intensity < 1; sunshaft.Intensity += Time.Delta)
        {
            yield return Wait.Frame;
        }
    }
}
