/*
 * Turns an empty entity into a robot that can be driven, or into a ghost for replays. Both get
 * their model and clips from RobotLooks.Build, which must run first because Graph needs the clips.
 * Graph wires these into the states that the animator plays. Whether the body flies decides its
 * drag, its turning, its alignment to the ground and whether it gets a FlyBehaviour.
 */
namespace Lumarra.Content;

/// <summary>Makes a drivable robot, for the player or for a racer. All that is seen of it comes from <see cref="RobotLooks"/>.</summary>
public static class RobotTemplate
{
    /// <summary>Metres per second, for a body whose pace is 1.</summary>
    public const float RunSpeed = 7;

    public const float SprintSpeed = 11.5f;

    /// <summary>
    /// Used twice for flyers: as the drag on the Body and as a factor in flySpeed, so that thrust
    /// grows along with the drag it works against.
    /// </summary>
    private const float FlightDrag = 4;

    public static void Build(Entity robot, RobotBody body)
    {
        var chassis = robot.Child("Chassis");
        var clips = RobotLooks.Build(chassis, body);
        PlayerEffects.ToolSparks(robot.Child(RobotAnimation.ToolEffect, new Vector3(0, 1, 0.9f)));
        robot.Child(MemoryChamber.FaceView, new Vector3(0, 1.35f, 2.1f)).Transform.LocalEuler = new Vector3(6, 180, 0);
        robot.Add<BlobShadow>();

        // Half of 1.7 is 0.85, which puts the capsule's lower end at the robot's origin, where the
        // chassis stands.
        var centre = Vector3.Up * RobotBody.Height / 2;
        robot.Add(new CapsuleCollider { Center = centre, Radius = RobotBody.Radius, Height = RobotBody.Height, Friction = 0 });
        // Physics may push the robot but not tip it over; turning is left to the behaviours.
        robot.Add(new Body { Freeze = Freeze.Rotation, Drag = body.Flies ? FlightDrag : 0 });
        robot.Add(new StateAnimator { Graph = Graph(clips) });
        robot.Add(new PlayerCamera { PlayerHeight = 2.2f });
        robot.Add(new BasicBehaviour
        {
            turnSmoothing = body.Flies ? 0.14f : 0.22f,
            sprintFOV = 74,
            animFactor = body.Pace,
            extraCamYOffset = 1,
            AlignToGround = body.Flies ? null : chassis.Transform,
        });
        robot.Add(new MoveBehaviour { enableStepping = true, StepSize = 0.45f, StepForward = 0.8f, StepForce = 3 });
        // The initializer runs before the outer Add, so the VexaRacer is on the robot before the
        // Racer that refers to it. The Racer starts disabled.
        robot.Add(new Racer { Enabled = false, kartMovement = robot.Add<VexaRacer>() });
        robot.AddRobotSounds(body.Flies);
        if (body.Flies)
        {
            // For Fly 1 this gives 7 * 1.9 * 4 / 100 = 0.532, and a sprint factor of 11.5 / 7,
            // about 1.64.
            robot.Add(new FlyBehaviour { flySpeed = RunSpeed * body.Pace * FlightDrag / 100, sprintFactor = SprintSpeed / RunSpeed });
        }
    }

    /// <summary>The same robot as a replay shows it: see-through, silent, and touching nothing.</summary>
    public static void BuildGhost(Entity ghost, RobotBody body, Material look)
    {
        var clips = RobotLooks.Build(ghost.Child("Chassis"), body);
        // Runs after the model is built, since it can only repaint renderers that already exist.
        ghost.GetAllInChildren<MeshRenderer>().ForEach(part => (part.Materials, part.CastsShadows) = ([look], false));
        ghost.Add(new CapsuleCollider { Radius = RobotBody.Radius, Height = RobotBody.Height, Enabled = false });
        ghost.Add(new Body { IsKinematic = true });
        ghost.Add(new StateAnimator { Graph = Graph(clips) }).SetFloat(RobotAnimation.SpeedFactor, body.Pace);
        ghost.Add(new BasicBehaviour { CanMove = false });
        ghost.Add<MoveBehaviour>();
    }

    private static StateGraph Graph(RobotClips clips)
    {
        var graph = new StateGraph();
        // Speed picks the blend: 0 stands, 1 runs and 2 sprints, with values between mixing two
        // neighbours. The pace factor then scales playback, so a pace of 1.2 turns the run's 7
        // metres per second into 8.4.
        var moving = graph
            .Blend(RobotAnimation.Idle, RobotAnimation.Speed, (0, clips.Stand), (1, clips.Run.Travels(RunSpeed)),
                (2, clips.Sprint.Travels(SprintSpeed)))
            .PacedBy(RobotAnimation.SpeedFactor);
        // This state and the next play their clip and then fall back to the moving blend, so
        // callers need not return the robot to it.
        graph.State(RobotAnimation.CameraOut, clips.CameraOut).Then(moving);
        graph.State(RobotAnimation.UseTool, clips.UseTool).Then(moving);
        return graph;
    }
}
