namespace Lumarra;

// For those who build the game: probes of a character's walking and talking, which the fair offers only with the developer switch.
public partial class GenericNPC
{
    private const float DrawnFor = 5;
    private const float CameraRepeat = 0.1f;

    /// <summary>Where the character last set out for.</summary>
    public Vector3 agentDist;

    /// <summary>Puts the character where it last set out for.</summary>
    public void testTeleport() => Teleport(agentDist);

    /// <summary>Sends the agent to where the character last set out for, without a walk of the character's own.</summary>
    public void ResetDist() => Agent.Live?.GoTo(agentDist);

    /// <summary>Finds a way to where the character last set out for, and draws its corners for a while.</summary>
    public void recalculatePath()
    {
        List<Vector3> corners = [];
        Navigation.FindPath(Transform.Position, agentDist, corners);
        DrawFor(Color.Cyan, corners);
    }

    /// <summary>Logs whether the agent stands and what the animator plays, and draws where it is going.</summary>
    public void Check()
    {
        if (Agent.Live is not { } agent)
        {
            return;
        }

        Log.Info($"agent.isStopped : {agent.IsPaused}");
        bool walking = animator.Live?.GetBool(NpcAnimation.Walking) ?? false;
        Log.Info($"{(walking ? "state walk " : "state idle ")}{animator.Live?.StateName}");

        List<Vector3> corners = [];
        Navigation.FindPath(Transform.Position, agent.Destination, corners);
        DrawFor(Color.Yellow, corners);
        DrawFor(Color.Red, [Transform.Position, agent.Transform.Position + agent.Velocity, agent.Destination]);
    }

    public void PauseAgentTest() => PauseAgentFor(10);

    /// <summary>Starts the talk camera twice in quick succession, as a careless caller might.</summary>
    public void TestCameraDuplicate() => Run(StartTalkCameraTwice());

    /// <summary>As <see cref="TestCameraDuplicate"/>, from a routine that has already waited a frame.</summary>
    public void TestCameraDuplicate2() => Run(AfterAFrame(StartTalkCameraTwice()));

    /// <summary>Puts the robot 2 m before the character, facing it.</summary>
    public void MoveToNPC() =>
        PlayerController.Instance.Live?.Teleport(Transform.Position + Transform.Forward * 2, Quaternion.Inverse(Transform.Rotation));

    private Steps AfterAFrame(Steps then)
    {
        yield return Wait.Frame;
        yield return Run(then);
    }

    private Steps StartTalkCameraTwice()
    {
        StartTalkCamera();
        yield return Wait.Seconds(CameraRepeat);
        StartTalkCamera();

        void StartTalkCamera() =>
            PlayerController.Instance.Live?.StartInteraction(cameraPos, 60, 1, _ => StartInteraction(), talkingCameraAvoidObstacle ? Transform : null, hidePlayer: true);
    }

    private static void DrawFor(Color color, List<Vector3> points)
    {
        var line = new Entity("Character probe").Add(new LineRenderer { Width = 0.08f, StartColor = color, EndColor = color, Material = Material.Flat });
        line.Points = points;
        line.Entity.Destroy(DrawnFor);
    }
}
