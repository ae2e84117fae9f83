namespace Lumarra.Content;

/// <summary>The models, movements and portraits of the player's robots.</summary>
public static class RobotLooks
{
    // Clips address parts from the robot's root.
    private const string Torso = "Chassis/Torso";
    private const string Head = "Chassis/Torso/Head";
    private const string Wheel = "Chassis/Wheel";
    private const float WheelRadius = 0.34f;

    /// <summary>Hangs a body's model on the chassis, which stands on the ground and leans with it, and returns its movements.</summary>
    public static RobotClips Build(Entity chassis, RobotBody body)
    {
        var hub = Vector3.Up * WheelRadius;
        chassis.Model("Wheel", m =>
        {
            m.Rod(Palette.Ink, Vector3.Left * 0.13f, Vector3.Right * 0.13f, WheelRadius, 20);
            m.Box(body.Paint, default, new(0.3f, 0.46f, 0.1f));
        }, hub);

        var torso = chassis.Model("Torso", m =>
        {
            m.RoundedBox(Palette.White.Glossy(), new(0, 0.5f, 0), new(0.7f, 0.66f, 0.56f), 0.24f, 3);
            m.RoundedBox(body.Paint.Glossy(), new(0, 0.54f, -0.3f), new(0.44f, 0.42f, 0.2f), 0.08f);
            foreach (int side in m.BothSides())
            {
                m.Capsule(body.Paint.Glossy(), new(0.43f, 0.66f, 0), new(0.48f, 0.32f, 0.08f), 0.08f);
            }

        }, hub);

        torso.Model("Head", m =>
        {
            m.RoundedBox(Palette.White.Glossy(), default, new(0.62f, 0.44f, 0.5f), 0.19f, 3);
            m.RoundedBox(Palette.Ink.Glossy(), new(0, 0, 0.16f), new(0.48f, 0.26f, 0.22f), 0.1f);
            foreach (int side in m.BothSides())
            {
                m.Ellipsoid(Palette.Cyan.Glowing(), new(0.1f, 0, 0.265f), new(0.045f, 0.065f, 0.02f), 10);
            }

        }, Vector3.Up * 1.1f);

        return new RobotClips(
            new Clip("Stand", 3, Wrap.Loop).Swing(Torso, new(2, 0, 0)).Swing(Head, new(0, 12, 0)),
            Rolling("Run", RobotTemplate.RunSpeed, lean: 10),
            Rolling("Sprint", RobotTemplate.SprintSpeed, lean: 20),
            new Clip("CameraOut", 0.5f).Tilt(Head, (0, Vector3.Zero), (0.25f, new Vector3(20, 0, 0)), (0.5f, Vector3.Zero)),
            new Clip("UseTool", 2).Swing(Torso, new(6, 8, 0), cycles: 4));
    }

    public static Sprite Portrait(RobotBody body) => Sketch.Sprite(96, 96, sketch => sketch
        .Circle(48, 48, 48, body.Paint)
        .Box(18, 26, 60, 44, Palette.White, radius: 18)
        .Box(25, 35, 46, 26, Palette.Ink, radius: 11)
        .Circle(39, 48, 5, Palette.Cyan)
        .Circle(57, 48, 5, Palette.Cyan));

    private static Clip Rolling(string name, float speed, float lean) => new Clip(name, MathF.Tau * WheelRadius / speed, Wrap.Loop)
        .Spin(Wheel, Vector3.Right)
        .Tilt(Torso, (0, new Vector3(lean, 0, 0)));
}
