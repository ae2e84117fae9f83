/*
 * Pushes the player's robot against the block's own forward direction, reports the hit to the
 * active race, and has the mentor speak on the first hit only.
 */
using ZV.Race;

namespace Lumarra;

/// <summary>A road block, which throws the player back.</summary>
public sealed class VexaBlockItem : VexaTrackItem
{
    public const string roadBlockHitText = "RoadBlockHit";

    /// <summary>
    /// Shared by all blocks, so a hit while an emoji is still there spawns no second one.
    /// </summary>
    private static Entity? emojObj;
    private static bool mentorSaid;

    public float force = 1000;

    protected override bool Take(Entity robot)
    {
        robot.Get<Body>()?.Push(-Transform.Forward * force, PushMode.Impulse);
        emojObj = emojObj.Live ?? ShowEmoji(robot);
        VexaRaceController.ActiveInstance.Live?.OnCollectBlock(this);
        if (!mentorSaid)
        {
            mentorSaid = true;
            Mentor.Instance.Live?.ForceSay(roadBlockHitText);
        }

        return true;
    }
}
