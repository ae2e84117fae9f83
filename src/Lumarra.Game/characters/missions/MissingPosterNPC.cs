/*
 * Starts the poster mission when the character's first dialogue ends.
 */
namespace Lumarra;

public sealed class MissingPosterNPC : MissionNPC
{
    public MissingPosterMission mission = null!;

    protected override void HandOut() => mission.StartMission();
}
