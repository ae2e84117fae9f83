/*
 * Puts the robots on the grid for a race and hands the player's robot back to the fair at the end.
 * SpawnPlayer has to run before SpawnAI, because racers[0] is read elsewhere as the player. Both
 * pass their robot through Enter, which resets it, holds it still and registers it. On a first run
 * RememberFair stores the pose, fly speed and trail target that RestorePlayer later puts back.
 * SteerCamera turns the camera along the path while the race runs.
 */
namespace Lumarra;

// Putting the robots on the grid, and the player back afterwards.
public sealed partial class VexaRaceController
{
    private const float CameraLookAround = 2.5f;

    public Transform playerSpawnPoint = null!;
    public List<Transform> aiSpawnPoints = [];
    public List<Template> aiPrefabs = [];
    public RepositionTrigger repositionTrigger = null!;
    public TimeDisplay timeDisplay = null!;
    public CameraRig raceCamera = null!;

    /// <summary>The body that the player must race in; empty for the one that is equipped.</summary>
    public string PlayerPrefab = "";
    public float raceSpeedFactor = 1;

    /// <summary>For the player alone; off unless above 0.</summary>
    public float playerSpeedFactor = -1;

    private readonly List<Transform> aiRacers = [];
    private Vector3 oldPos;
    private Quaternion oldRot;
    private Transform? oldTarget;
    private float oldFlySpeed;

    private static Transform racePlayer => Player.PlayerTransform!;

    private void SpawnPlayer(bool restart)
    {
        if (PlayerPrefab.Length > 0 && Player.currentSkill != PlayerPrefab)
        {
            Player.SwitchRobot(PlayerPrefab);
        }

        // This comes after the robot switch, so that oldFlySpeed belongs to the body that races,
        // and before the teleport, so that the stored pose is the fair's. On a restart the player
        // already stands on the track, so the first values are kept.
        if (!restart)
        {
            RememberFair();
        }

        Player.Teleport(playerSpawnPoint.Position, playerSpawnPoint.Rotation);
        var racer = trackManager.mainRacer = Enter(racePlayer.Entity);
        repositionTrigger.movable = racer.kartMovement;
        timeDisplay.trackManager = trackManager;
        timeDisplay.RebindRacer(racer);
        raceCamera.Follow = raceCamera.LookAt = racePlayer;

        racer.kartMovement.ForgetBoost();
        float pace = Player.UpdateRaceSpeedFactor(raceSpeedFactor);
        // Both products start from pace and the remembered fly speed, not from values already
        // multiplied. A fly speed of 10 with a factor of 1.5 is therefore 15 on each restart, not
        // 22.5 on the second.
        if (playerSpeedFactor > 0)
        {
            Player.Animator.Live?.SetFloat(RobotAnimation.SpeedFactor, pace * playerSpeedFactor);
            racePlayer.Entity.Get<FlyBehaviour>()?.flySpeed = oldFlySpeed * playerSpeedFactor;
        }
    }

    private void RememberFair()
    {
        (oldPos, oldRot) = (racePlayer.Position, racePlayer.Rotation);
        oldFlySpeed = racePlayer.Entity.Get<FlyBehaviour>()?.flySpeed ?? 0;
        oldTarget = PathDirectionTrail.Instance.Live?.target;
        PathDirectionTrail.Instance.Live?.SetTarget(null);
    }

    // The rivals share the player's upgrades, and wear other bodies than the player if there are any.
    private void SpawnAI()
    {
        float aiSpeedFactor = (SkillTree.Instance.Equipped?.RaceSpeedFactor ?? 1) * raceSpeedFactor;
        string? excluded = Robots.Instance.Get(Profile.LastEquippedSkill)?.templatePath;
        var templates = aiPrefabs.FindAll(template => template.Name != excluded) is { Count: > 0 } others ? others : aiPrefabs;
        // Templates are dealt in turn: 2 templates over 5 spawn points give the indices 0, 1, 0,
        // 1, 0. With no templates the loop is skipped, which also keeps the remainder from
        // dividing by zero.
        for (int i = 0; i < aiSpawnPoints.Count && templates.Count > 0; i++)
        {
            var robot = templates[i % templates.Count].Spawn(aiSpawnPoints[i].Position, aiSpawnPoints[i].Rotation);
            var behaviour = robot.Require<BasicBehaviour>();
            // Having a linePath is what marks a robot as steering itself when Racer turns it
            // round.
            behaviour.linePath = aiPath;
            behaviour.anim.SetFloat(RobotAnimation.SpeedFactor, behaviour.animFactor * aiSpeedFactor);
            aiRacers.Add(Enter(robot).Transform);
        }
    }

    /// <summary>
    /// Appends the robot to this controller's list and to the track manager's, so the order of
    /// calls is the order of racers. It leaves the robot without control.
    /// </summary>
    private Racer Enter(Entity robot)
    {
        var racer = robot.Require<Racer>();
        (racer.Enabled, racer.path) = (true, aiPath);
        racer.Reset();
        racer.DisableControl();
        racers.Add(racer);
        trackManager.racers.Add(racer);
        return racer;
    }

    private static void SwitchToRaceCamera()
    {
        var orbit = Player.playerCamera;
        (orbit.lockCustomDirection, orbit.CustomDirection, orbit.avoidObstacle) = (true, racePlayer.Forward, false);
    }

    private void SteerCamera()
    {
        var position = racePlayer.Position;
        aiPath.GetClosestPoint(position, out var here);
        aiPath.GetClosestPoint(position - here * CameraLookAround, out var behind);
        aiPath.GetClosestPoint(position + here * CameraLookAround, out var ahead);
        var orbit = Player.playerCamera;
        // The target is the mean of the path's directions a little behind and a little ahead,
        // which softens a bend. At 0.02 seconds a frame the blend weight is 0.04, so the camera
        // follows gradually.
        orbit.CustomDirection = Vector3.Blend(orbit.CustomDirection, (behind + ahead) / 2, 2 * Time.Delta);
    }

    private void RestorePlayer()
    {
        // The fly speed goes back before the robot is switched, because oldFlySpeed was read from
        // the body that raced.
        if (playerSpeedFactor > 0)
        {
            racePlayer.Entity.Get<FlyBehaviour>()?.flySpeed = oldFlySpeed;
        }

        if (Player.currentSkill != Profile.LastEquippedSkill)
        {
            Player.SwitchRobot(Profile.LastEquippedSkill);
        }

        var racer = racePlayer.Entity.Require<Racer>();
        racer.kartMovement.ForgetBoost();
        racer.EnableControl();
        racer.Enabled = false;
        Player.UpdateSpeedFactor();
        Player.playerCamera.lockOnPlayerDirection = Player.playerCamera.lockCustomDirection = false;
        Player.Teleport(oldPos, oldRot);
        PathDirectionTrail.Instance.Live?.SetTarget(oldTarget.Live);
    }
}
