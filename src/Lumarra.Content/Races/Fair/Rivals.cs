namespace Lumarra.Content;

/// <summary>The robots that the player races. Each is a little slower than a sprinting player, the first only just.</summary>
internal static class Rivals
{
    public static List<Template> OnTheGround =>
    [
        Rival("Zip", "2 Wheels", 0.96f),
        Rival("Bounce", "Spheres", 0.92f),
        Rival("Rumble", "4 Wheels", 0.86f),
        Rival("Wobble", "Single Wheel", 0.89f),
    ];

    public static List<Template> InTheAir =>
        [Rival("Zip", "Fly 2", 1.95f), Rival("Breeze", "Fly 1", 1.85f), Rival("Comet", "Fly 2", 1.75f, livery: 3)];

    private static Template Rival(string name, string skill, float pace, byte livery = 2)
    {
        var body = RobotBody.All.Single(body => body.Skill == skill) with { Pace = pace };

        // A template named as the player's body sits the race out. With only two flying bodies, none of those may.
        return new Template(body.Flies ? $"Rivals/{name}" : body.TemplatePath, robot =>
        {
            robot.Name = name;
            RobotTemplate.Build(robot, body);
            robot.GetInChildren<DiffuseColorBlock>()!.colorIndex = livery;
            NameTag(robot, name);
        });
    }

    /// <summary>The rival's name over its head, on the window, while the robot is well in view.</summary>
    private static void NameTag(Entity robot, string name)
    {
        var tag = robot.Child("Name tag").ScreenCanvas().GlassPanel().AsRow().Pad(new Insets(12, 3)).At(Anchor.BottomLeft).Named(name);
        tag.UiRect.Pivot = new Vector2(0.5f, 0);
        tag.PassThrough().Label(name, TextStyle.Tag);
        tag.Add(new UIFollowWorldPos { target = robot.Child("Over the head", Vector3.Up * 2.2f).Transform, hideDistance = 3 });
    }
}
