/*
 * Sets up the menu's background in one pass: the fair with its front gate opened or shut by the
 * story stage, the robot facing the camera, and a camera that drifts on a rig. StillBackdrop gets
 * the camera, its drift and the robot's layer to work with.
 */
namespace Lumarra.Content;

/// <summary>The real fair behind the main menu, in the morning, as the story left it, with the player's robot looking at the player.</summary>
internal static class MenuBackdrop
{
    public static void Build()
    {
        var fair = new FairContext();
        FairSite.Build(fair);
        fair.Need<FairSite>().FrontGate.JumpTo(open: (VexaScenario.Stage)Profile.StoryStage > FairStory.FrontGateOpensAfter);
        var gate = FairPlan.FrontGate;
        var eye = gate.Point(7, 1.1f, 38);
        var stand = new Spot(gate.Point(3.6f, 0, 31.4f)).Facing(new Spot(eye.Flat));
        var robot = stand.Mark("Robot");
        // Without a body for the last equipped skill, the first body stands in.
        var body = RobotBody.All.FirstOrDefault(body => body.Skill == Profile.LastEquippedSkill) ?? RobotBody.All[0];
        robot.Add(new ClipPlayer(RobotLooks.Build(robot.Child("Chassis"), body).Stand) { PlayOnEnable = true });
        robot.Add<BlobShadow>();
        var live = Layers.Named("Menu robot");
        // Done once the body is built, so that its parts get the layer too; a part on another
        // layer would end up in the still picture.
        robot.SetLayerInTree(live);

        var rig = new Viewpoint(eye, gate.Point(4.5f, 5.2f, 0)).Mark("Camera rig");
        var view = rig.Child("View");
        view.Tag = Camera.MainTag;
        var camera = view.Add(new Camera { FieldOfView = 52 });
        view.Add<SoundListener>();
        // The clip sways the View child and not the rig, so zeroing the child's local position, as
        // StillBackdrop does, brings the camera back to the rig's place.
        var drift = rig.Add(new ClipPlayer(new Clip("Drift", 24, Wrap.Loop).Bob("View", new Vector3(0.35f, 0.08f, 0))) { PlayOnEnable = true });
        rig.Add(new StillBackdrop { View = camera, Drift = drift, LiveLayer = live });
    }
}
