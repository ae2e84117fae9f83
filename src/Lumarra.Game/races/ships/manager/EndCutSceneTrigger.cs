/*
 * Waits for the player's ship to enter the zone late enough in the lap, then swaps the race for
 * the cut scene. Serve restores normal time, shows the scene, hides the stage, pays the quest and
 * schedules loadScene, which leaves the race after Duration.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>Ends a race with a cut scene, after which the game returns to the fair, or to the menus that the race was chosen in.</summary>
public sealed class EndCutSceneTrigger : RaceZone, IPaysQuests
{
    private const float LeastProgress = 0.5f;
    private const string Quest = "First race";

    public Entity cutScene = null!;
    public float Duration = 5;

    public IEnumerable<string> PaidQuests => [Quest];

    public void loadScene()
    {
        Time.Scale = 1;
        if (!ProgressLoading.IsLoading)
        {
            RaceManager.LoadNext(RaceManager.FairScene);
        }
    }

    protected override void Serve(Collider ship)
    {
        // Progress counts in laps, so a ship that has driven less than half a lap, as at the
        // start, does not set off the ending.
        if (!IsPlayer(ship) || ship.Get<DistanceTracker>() is not { progressDistance: >= LeastProgress })
        {
            return;
        }

        (Time.Scale, Time.PhysicsStep) = (1, ConfigFile.fixedDeltaTime);
        // Detached before the stage is cleared, since hiding a parent would hide the cut scene
        // with it.
        cutScene.Transform.SetParent(null);
        cutScene.Active = true;
        RaceManager.Instance.Live?.UnlockRaceAchievement();
        ClearTheStage();
        CallAfter(Duration, loadScene);
        RaceMusic.Instance.Live?.FadeOut();
        Profile.PayQuest(Quest);
    }

    private static void ClearTheStage()
    {
        Find.Named(RaceObjects.PlayerShip)?.Get<ShipLightEffect>()?.light.Entity.SetActive(false);
        string[] hidden = [RaceObjects.Racing, RaceObjects.JoyPad, RaceObjects.Camera, RaceObjects.PlayerShip, RaceObjects.ScoreItems];
        foreach (string name in hidden)
        {
            Find.Named(name)?.SetActive(false);
        }

        Minimap.Instance.Live?.Entity.SetActive(false);
    }
}
