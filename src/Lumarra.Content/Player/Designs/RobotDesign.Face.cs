/*
 * Builds the head that the bodies share, and gives it its idle life. Face adds two parts, the head
 * and the eyes that hang on it, then adds a glance to the Stand clip. The blink is a clip of its
 * own, played by a ClipPlayer on the eyes, so it runs on its own 7 s loop beside the body's clips.
 */
using static Lumarra.Content.RobotPaints;

namespace Lumarra.Content;

public sealed partial class RobotDesign
{
    /// <summary>
    /// Must stay above Blink, which reads it: static fields are initialised in the order of the
    /// text, and Blink would otherwise get a zero scale.
    /// </summary>
    private static readonly Vector3 Shut = new(1.1f, 0.1f, 1);

    /// <summary>
    /// One blink near 2.7 s and a double one from 6.2 s. The outer keys are at full size, so the
    /// loop closes with open eyes.
    /// </summary>
    private static readonly Clip Blink = new Clip("Blink", 7, Wrap.Loop).Scale(
        "",
        (2.6f, Vector3.One), (2.68f, Shut), (2.8f, Vector3.One),
        (6.2f, Vector3.One), (6.28f, Shut), (6.4f, Vector3.One), (6.48f, Shut), (6.6f, Vector3.One));

    /// <summary>A head with a lit face that blinks and looks about. Its own <paramref name="features"/> are built round its middle.</summary>
    internal RobotPart Face(RobotPart torso, Vector3 neck, Vector3 size, Color light, Action<MeshBuilder> features, float roundness = 0.42f)
    {
        var middle = Vector3.Up * size.Y / 2;
        float front = size.Z / 2 + 0.012f;
        var head = Part(Head, torso, neck, m =>
        {
            m.Cylinder(Joint, Vector3.Down * 0.12f, 0.09f, 0.16f, 10);
            using (m.At(middle))
            {
                m.RoundedBox(Shell, default, size, size.Y * roundness, 4);
                var screen = Outlines.RoundedRectangle(size.X * 0.72f, size.Y * 0.62f, size.Y * 0.26f, m.Steps(5));
                m.Plate(Shell, Vector3.Forward * (front - 0.11f), screen, 0.2f).Panel(Visor, Vector3.Forward * (front - 0.004f), screen);
                // The first point is added again at the end to close the rim.
                m.Tube(Shell, [.. screen.Append(screen[0]).Select(point => new Vector3(point, front - 0.018f))], 0.024f, 6);
                var smile = Outlines.Arc(new(0, -size.Y * 0.09f), 0.055f, 215, 325, m.Steps(5));
                m.Tube(light.Glowing(), [.. smile.Select(point => new Vector3(point, front))], 0.009f, 4);
                foreach (int _ in m.BothSides())
                {
                    using (m.Along(new(size.X / 2 - 0.03f, 0, 0), Vector3.Right))
                    {
                        m.Puck(Trim, default, size.Y * 0.27f, 0.085f, 0.03f, 14).Disc(light.Glowing(), Vector3.Up * 0.088f, 0.045f, 10);
                    }
                }

                // Called inside the frame at the head's middle, once for each of the three meshes
                // that Part builds, so it should only draw shapes.
                features(m);
            }
        }, HeadMaterial);

        var eyes = Part("Eyes", head, neck + middle + new Vector3(0, size.Y * 0.04f, front), m =>
        {
            foreach (int _ in m.BothSides())
            {
                m.Ellipsoid(light.Glowing(), new(size.X * 0.16f, 0, 0), new(0.052f, size.Y * 0.145f, 0.014f), 12);
                m.Ellipsoid(Color.White.Glowing(), new(size.X * 0.16f, size.Y * 0.06f, 0.01f), new(0.02f, 0.022f, 0.008f), 6);
            }
        }, HeadMaterial);
        eyes.Fit = entity => entity.Add(new ClipPlayer(Blink) { PlayOnEnable = true });

        Vector3 left = new(-4, -32, 0), right = new(-8, 36, -9);
        // The head is back at zero by 5.2 s, before the wave of the arm begins at 6 s.
        Clips.Stand.Tilt(Head, (1, Vector3.Zero), (1.5f, left), (2.7f, left), (3.4f, right), (4.6f, right), (5.2f, Vector3.Zero));
        return head;
    }
}
