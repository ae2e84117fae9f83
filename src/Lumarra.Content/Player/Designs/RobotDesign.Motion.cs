/*
 * Creates the clips of a design and adds the limbs and tracks that move its parts. Tracks find
 * parts by name, so the names given to Part must match those used here. Run and Sprint are filled
 * together through Moving, which hands the same tracks a different effort, while Stand and UseTool
 * are added to directly. Spins uses no clip: it leaves a component to be added when Assemble runs
 * the part's Fit.
 */
namespace Lumarra.Content;

public sealed partial class RobotDesign
{
    private const float StandLength = 8;

    /// <summary>
    /// UseTool must last 2 s, because Held places its last key there.
    /// </summary>
    public RobotClips Clips { get; } = new(
        new Clip("Stand", StandLength, Wrap.Loop),
        new Clip("Run", 0.56f, Wrap.Loop),
        new Clip("Sprint", 0.4f, Wrap.Loop),
        new Clip("CameraOut", 0.5f).Tilt(Head, (0, Vector3.Zero), (0.25f, new Vector3(20, 0, 0)), (0.5f, Vector3.Zero)),
        new Clip("UseTool", 2).Swing(Torso, new(3, 6, 0), cycles: 4).Tilt(Head, Held(new Vector3(14, 0, 0))));

    /// <summary>Adds to the run and to the sprint, which is given a greater effort.</summary>
    internal void Moving(Action<Clip, float> tracksAtEffort)
    {
        // The callback runs at once for both clips, so it should add to the clip that it is given,
        // and not to Clips.
        tracksAtEffort(Clips.Run, 1);
        tracksAtEffort(Clips.Sprint, 1.4f);
    }

    /// <summary>Breathes at rest, and leans into the wind with its head kept up.</summary>
    internal void Carriage(float lean, float bounce, float sway = 0, float hover = 0.012f)
    {
        Clips.Stand.Bob(Torso, Vector3.Up * hover, cycles: 4).Swing(Torso, new(1.5f, 0, 0), cycles: 3);
        // Effort counts squared: a lean of 10 is 10 degrees in the run and 10 * 1.96 = 19.6 in the
        // sprint. The head hangs on the torso and turns back by 0.7 of that, so it keeps 0.3 of
        // the lean.
        Moving((clip, effort) => clip
            .Tilt(Torso, (0, Vector3.Right * lean * effort * effort))
            .Tilt(Head, (0, Vector3.Left * lean * effort * effort * 0.7f))
            .Bob(Torso, Vector3.Up * bounce, cycles: 2, phase: 0.25f)
            .Swing(Torso, new(0, sway, sway / 2))
            .Swing(Head, new(0, -sway, 0)));
    }

    /// <summary>Something springy, such as an aerial or a tail.</summary>
    internal void Wobbles(RobotPart part, Vector3 degrees, float blownBack = 0)
    {
        Clips.Stand.Swing(part.Name, degrees, cycles: 10);
        Moving((clip, effort) => clip.Swing(part.Name, degrees, phase: 0.3f).Tilt(part.Name, (0, Vector3.Left * blownBack * effort)));
    }

    /// <summary>
    /// Takes the part's only Fit, so a later assignment to Fit would replace the rotation.
    /// </summary>
    internal void Spins(RobotPart part, Vector3 axis, float degreesPerSecond) =>
        part.Fit = entity => entity.Add(new FanRotator { direction = axis, speed = degreesPerSecond });

    /// <summary>Two arms from the shoulder, which swing by <paramref name="swing"/> or, without one, trail behind.</summary>
    internal void Arms(RobotPart torso, Vector3 shoulder, float length, float swing = 0, float thickness = 0.075f)
    {
        foreach (int side in (int[])[1, -1])
        {
            var elbow = new Vector3(0.06f, -length / 2, 0);
            // Offsets and pivots are written for the right arm, even in the left one's turn. Sided
            // flips both the pivot and the shapes, so flipping them here as well would undo it.
            var arm = Sided("Arm", side, torso, shoulder, m => m
                .Sphere(RobotPaints.Trim, default, thickness * 1.4f, 12)
                .Capsule(RobotPaints.Joint, default, elbow, thickness * 0.6f, 8));
            var hand = new Vector3(0.01f, -length * 0.58f, 0.07f);
            var forearm = Sided("Forearm", side, arm, shoulder + elbow, m => m
                .Capsule(RobotPaints.Shell, hand * 0.1f, hand * 0.6f, thickness, 10)
                .Sphere(RobotPaints.Trim, hand * 1.1f, thickness * 1.12f, 10)
                .Sphere(RobotPaints.Trim, hand + new Vector3(-0.6f, 0.2f, 0.8f) * thickness, thickness * 0.45f, 6));

            Clips.Stand.Swing(arm.Name, new(4, 0, 2 * side), cycles: 4, phase: 0.2f);
            // Without a swing the arms still move by 3 degrees. The two sides are half a cycle
            // apart, and the forearm's bend does not grow with the effort.
            Moving((clip, effort) => clip
                .Tilt(arm.Name, (0, (swing > 0 ? new Vector3(0, 0, 8 * side) : new Vector3(28, 0, 22 * side)) * effort))
                .Tilt(forearm.Name, (0, Vector3.Left * (swing > 0 ? 60 : 10)))
                .Swing(arm.Name, Vector3.Right * Math.Max(swing, 3) * effort, phase: side > 0 ? 0.5f : 0));
            // The forearms make 6 and 4 cycles, so they do not move in step, yet both end on a
            // whole cycle.
            Clips.UseTool.Tilt(arm.Name, Held(Vector3.Left * 65)).Swing(forearm.Name, new(16, 0, 0), cycles: 5 + side);
        }

        Wave();
    }

    /// <summary>A pair of legs with knees, whose right one is <paramref name="phase"/> cycles into the stride.</summary>
    internal void Legs(string name, Vector3 hip, float thickness, float stride, float phase = 0, float boot = 1)
    {
        foreach (int side in (int[])[1, -1])
        {
            // Half the way from the hip down to an ankle 0.1 above the ground, used for thigh and
            // shin alike. A hip at 0.9 gives bones of 0.4 and a knee at 0.5.
            var bone = Vector3.Down * (hip.Y - 0.1f) / 2;
            // Without a parent it hangs on the chassis, so the torso's lean and bob do not move
            // the legs.
            var thigh = Sided($"{name} thigh", side, null, hip, m => m
                .Sphere(RobotPaints.Joint, default, thickness * 1.1f, 10)
                .Capsule(RobotPaints.Shell, bone * 0.25f, bone * 0.7f, thickness * 1.1f, 10));
            // Measured from the knee. Since bone.Y is negative, a hip at 0.9 gives 0.9 - 0.4 = 0.5
            // down, which is the ground.
            var sole = Vector3.Down * (hip.Y + bone.Y) + Vector3.Forward * 0.05f * boot;
            var shin = Sided($"{name} shin", side, thigh, hip + bone, m => m
                .Sphere(RobotPaints.DarkTrim, default, thickness * 1.05f, 10)
                .Capsule(RobotPaints.Joint, default, bone, thickness * 0.65f, 8)
                .RoundedBox(RobotPaints.Trim, sole + Vector3.Up * 0.11f, new(0.2f * boot, 0.17f, 0.32f * boot), 0.08f)
                .RoundedBox(RobotPaints.Shell, sole + Vector3.Up * 0.025f, new(0.21f * boot, 0.05f, 0.33f * boot), 0.024f, 1));

            float start = phase + (side > 0 ? 0 : 0.5f);
            // The knee's steady bend of 0.85 stride exceeds its swing of 0.8 stride, so that it
            // does not bend the wrong way: for a stride of 30, 25.5 against 24.
            Moving((clip, effort) => clip
                .Tilt(thigh.Name, (0, Vector3.Left * 10))
                .Swing(thigh.Name, Vector3.Right * stride * MathF.Sqrt(effort), phase: start)
                .Tilt(shin.Name, (0, Vector3.Right * stride * 0.85f))
                .Swing(shin.Name, Vector3.Right * stride * 0.8f, phase: start - 0.2f));
        }
    }

    /// <summary>
    /// Times are shares of the clip's length, half a cycle apart: 0.168 and 0.448 s in the run,
    /// 0.12 and 0.32 s in the sprint.
    /// </summary>
    internal void Footsteps() => Moving((clip, _) => clip
        .Call<RobotAudio>(clip.Length * 0.3f, audio => audio.PlayFootStep())
        .Call<RobotAudio>(clip.Length * 0.8f, audio => audio.PlayFootStep()));

    private static Keyed<Vector3>[] Held(Vector3 angles) => [(0, Vector3.Zero), (0.25f, angles), (1.75f, angles), (2, Vector3.Zero)];

    private void Wave()
    {
        Vector3 raised = new(0, 0, 125), swung = new(0, 0, 90);
        // The name must match what Sided makes for the right arm. The wave ends at 7.9 s, inside
        // the 8 s of Stand, so the arm is down when the clip loops.
        Clips.Stand.Tilt(
            "Arm R", (6, Vector3.Zero), (6.4f, raised), (6.65f, swung), (6.9f, raised), (7.15f, swung), (7.4f, raised), (7.9f, Vector3.Zero));
    }
}
