namespace Lumarra.Content;

/// <summary>One of the bodies that the player can wear.</summary>
/// <param name="Skill">Its name in the skill tree, which is also the localization key of its title.</param>
/// <param name="Design">Draws up its model and movements.</param>
/// <param name="Paint">The colour that tells it from the others.</param>
/// <param name="Pace">Its speed, as a multiple of the first body's.</param>
/// <param name="UnlockKey">The localization key of how it is won.</param>
/// <param name="Needs">What the skill tree asks before it can be bought.</param>
/// <param name="Flies">Whether it takes off.</param>
public sealed record RobotBody(
    string Skill, Action<RobotDesign> Design, Color Paint, float Pace, string UnlockKey, string Needs, bool Flies = false)
{
    /// <summary>Every body fits the same capsule, so that all of them pass wherever one does.</summary>
    public const float Radius = 0.5f;

    public const float Height = 1.7f;

    public static IReadOnlyList<RobotBody> All { get; } =
    [
        new("Single Wheel", RollingBodies.SingleWheel, Palette.Teal, 1, "Yours from the start", "Each level rolls faster"),
        new("2 Wheels", RollingBodies.TwoWheels, Palette.Coral, 1.04f, "Solve the gear puzzle", "Single Wheel, level 2"),
        new("Spheres", RollingBodies.Spheres, Palette.Violet, 1.08f, "Win your first race", "Single Wheel, level 3"),
        new("Caterpillars tracks", RollingBodies.Crawler, Palette.Gold, 1.1f, "Solve the first laser puzzle", "Single Wheel, level 4"),
        new("4 Wheels", RollingBodies.FourWheels, Palette.Red, 1.12f, "unlock.transmission", "Single Wheel, level 4"),
        new("Walking", WalkingBodies.Walker, Palette.Blue, 1.14f, "Solve the second laser puzzle", "Single Wheel, level 5"),
        new("4 Legs", WalkingBodies.FourLegs, Palette.Orange, 1.17f, "Solve the water puzzle", "Walking, level 2"),
        new("2 Legs", WalkingBodies.Runner, Palette.Lime, 1.2f, "Solve the constellation puzzle", "Walking, level 2"),
        new("Fly 1", FlyingBodies.Drone, Palette.Sky, 1.9f, "Solve the atom puzzle", "2 Legs", Flies: true),
        new("Fly 2", FlyingBodies.Jet, Palette.Pink, 2.3f, "Solve the third laser puzzle", "Fly 1", Flies: true),
    ];

    public string TemplatePath => $"Robots/{Skill}";
}
