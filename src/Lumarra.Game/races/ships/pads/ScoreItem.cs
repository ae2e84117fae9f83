/*
 * Scores a point for the player's ship; Collect runs before ShowScore, so a combo bonus shows at
 * once.
 */
namespace ZV.Race;

public sealed class ScoreItem : RaceZone
{
    protected override void Serve(Collider ship)
    {
        if (!IsPlayer(ship) || RaceManager.Instance.Live is not { } race)
        {
            return;
        }

        ScoreComboLabel.Instance.Live?.Collect();
        race.score++;
        race.ShowScore();
        ship.Get<ScoreShipEffect>()?.Hit();
    }
}
