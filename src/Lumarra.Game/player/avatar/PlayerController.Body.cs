/*
 * Replaces the player's robot body by skill and connects the new one to the camera, joysticks and
 * animator. SwitchRobot destroys the old body, spawns the model's template at the controller's
 * position, and only then binds controls and speed. The transform, rigid body, animator and
 * behaviour are looked up from currentRobot at each access, so they follow a switch without being
 * cached.
 */
namespace Lumarra;

public sealed partial class PlayerController
{
    private static readonly string[] BodyCycle = ["Single Wheel", "2 Wheels", "4 Wheels", "Spheres", "Caterpillars tracks", "Walking"];

    public Entity? currentRobot { get => field.Live; private set; }

    public Sprite? currentRobotSprite { get; private set; }

    public string? currentSkill { get; private set; }

    public Transform? PlayerTransform => currentRobot.Live?.Transform;

    public Body? playerRigid => currentRobot.Live?.Get<Body>();

    public StateAnimator? Animator => currentRobot.Live?.Get<StateAnimator>();

    public BasicBehaviour? Behaviour => currentRobot.Live?.Get<BasicBehaviour>();

    public void SwitchRobot(string skill)
    {
        currentRobot.Live?.DestroyNow();
        // The saved constraints belonged to the destroyed body; kept, EndWalk would put them on
        // the next one.
        freezeBeforeWalk = null;
        if (Robots.Instance.Get(skill) is not { templatePath: { Length: > 0 } path } model)
        {
            Log.Error($"No Model specified for the skill: {skill}");
            return;
        }

        var robot = Assets.Spawn(path);
        robot.Transform.Position = Transform.Position;
        robot.Tag = PlayerTag;
        robot.SetLayerInTree(Layers.Named(PlayerTag));
        (currentRobot, currentRobotSprite, currentSkill) = (robot, model.sprite, skill);
        BindControls(robot);
        UpdateSpeedFactor();
        ApplyPendingTeleport();

        if (waterEffect is not null)
        {
            robot.Add(new PlayerWaterWalk { particles = waterEffect.Spawn<ParticleEmitter>(robot) });
        }
    }

    public void SwitchRobotNext()
    {
        // A skill outside the cycle gives -1 and no switch; from "Walking" at 5, (5 + 1) % 6 wraps
        // to "Single Wheel" at 0.
        int place = Array.IndexOf(BodyCycle, currentSkill);
        if (place >= 0)
        {
            SwitchRobot(BodyCycle[(place + 1) % BodyCycle.Length]);
        }
    }

    public float UpdateSpeedFactor() => SetSpeedFactor(SkillTree.Instance.GetNode(currentSkill)?.SpeedFactor ?? 1);

    public float UpdateRaceSpeedFactor(float globalFactor)
    {
        if (SkillTree.Instance.GetNode(currentSkill) is { } node)
        {
            return SetSpeedFactor(node.RaceSpeedFactor * globalFactor);
        }

        // Without a node the animator keeps its present factor, and the caller gets 0.
        Log.Error($"not able to find skill node for skill {currentSkill}");
        return 0;
    }

    public void OnUpgradeSkill(string skill) => UpdateSpeedFactor();

    public void ShowRenderers() => SetRenderers(shown: true);

    public void HideRenderers() => SetRenderers(shown: false);

    /// <summary>
    /// Showing reaches inactive children too, so a renderer whose object was deactivated while
    /// hidden is enabled again; hiding touches active ones only.
    /// </summary>
    private void SetRenderers(bool shown) =>
        currentRobot.Live?.GetAllInChildren<Renderer>(includeInactive: shown).ForEach(renderer => renderer.Enabled = shown);

    private float SetSpeedFactor(float skillFactor)
    {
        // A skill factor of 1.5 with a model factor of 0.8 gives 1.2; a missing model counts as 1.
        float factor = skillFactor * (Robots.Instance.Get(currentSkill)?.animatorSpeedFactor ?? 1);
        Animator.Live?.SetFloat(RobotAnimation.SpeedFactor, factor);
        return factor;
    }

    private void BindControls(Entity robot)
    {
        playerCamera.player = robot.Transform;
        playerCamera.rotateJoystick = rotateJoystick;
        playerCamera.basicBehavior = Behaviour;
        playerCamera.pivotOffset.Y = robot.GetOrAdd<PlayerCamera>().PlayerHeight;
        if (Behaviour is { } behaviour)
        {
            (behaviour.moveJoystick, behaviour.CanMove) = (moveJoystick, walkable);
        }
    }
}
