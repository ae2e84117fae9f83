/*
 * Passes its factor and time to the robot's VexaRacer, which runs the boost; a robot without one
 * leaves the item on the track.
 */
namespace Lumarra;

/// <summary>Multiplies the player's pace for a while.</summary>
public sealed class VexaNitroItem : VexaTrackItem
{
    public float speedFactor = 2;
    public float speedTime = 2;

    protected override bool Take(Entity robot)
    {
        if (robot.Get<VexaRacer>() is not { } racer)
        {
            return false;
        }

        racer.OnNitroItem(this);
        ShowEmoji(robot);
        VexaRaceController.ActiveInstance.Live?.OnCollectNitro(this);
        return true;
    }
}
