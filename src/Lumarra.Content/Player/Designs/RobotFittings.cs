/*
 * Adds compound shapes to MeshBuilder, so that bodies can chain them with its own shapes. Those
 * that need a frame of their own open it in a using block, which is closed before the caller's
 * next shape, so later shapes in the chain are again placed in the caller's frame. Sizes are fixed
 * or scaled from the arguments, and nothing is stored.
 */
using static Lumarra.Content.RobotPaints;

namespace Lumarra.Content;

/// <summary>Shapes that several bodies have.</summary>
internal static class RobotFittings
{
    extension(MeshBuilder m)
    {
        /// <summary>A wheel that turns about x, with studs and spokes that show it turning.</summary>
        public void Tyre(float radius, float width)
        {
            // Turns the local up axis to x and starts half a width to the left, so pucks that rise
            // by the width are centred on the pivot.
            using (m.Along(Vector3.Left * width / 2, Vector3.Right))
            {
                // The rounding is held below half the width, so that both edges fit: a 0.4 by 0.15
                // tyre gets 0.063, not 0.12.
                m.Puck(Rubber, default, radius, width, Math.Min(width * 0.42f, radius * 0.3f), 22);
                m.Puck(Trim, Vector3.Down * 0.012f, radius * 0.64f, width + 0.024f, 0.02f, 16);
                m.Puck(Metal, Vector3.Down * 0.035f, radius * 0.2f, width + 0.07f, 0.02f, 10);
                foreach (int _ in m.Around(4))
                {
                    m.Cylinder(Shell, new(0, -0.02f, radius * 0.42f), radius * 0.11f, width + 0.04f, 8);
                    // Stands 0.003 proud of the tyre, since its centre is 0.012 inside the radius
                    // and it is 0.03 deep.
                    m.Box(Palette.Steel, new(0, width / 2, radius - 0.012f), new(radius * 0.22f, width * 0.3f, 0.03f));
                }
            }
        }

        /// <summary>The battery on its back, which is what the player sees most of.</summary>
        public MeshBuilder Battery(Vector3 centre, float scale = 1)
        {
            using (m.At(centre, 0, scale))
            {
                m.RoundedBox(Trim, default, new(0.4f, 0.42f, 0.22f), 0.09f, 3);
                m.RoundedBox(Visor, new(0, 0, -0.09f), new(0.2f, 0.27f, 0.06f), 0.028f);
                m.Cylinder(Metal, Vector3.Up * 0.2f, 0.05f, 0.045f, 8);
                for (int bar = -1; bar <= 1; bar++)
                {
                    // Centred on the visor's rear face, at -0.09 - 0.03 = -0.12, so half of the
                    // bar's depth shows.
                    m.Box(Lit, new(0, bar * 0.072f, -0.12f), new(0.13f, 0.046f, 0.012f));
                }
            }

            return m;
        }

        public MeshBuilder Heart(Vector3 centre)
        {
            using (m.Along(centre, Vector3.Forward))
            {
                // Local up points forward here. The rim runs from -0.04 to 0.02, where the lit
                // dome begins.
                return m.Puck(Trim, Vector3.Down * 0.04f, 0.11f, 0.06f, 0.02f, 14).Dome(Lit, Vector3.Up * 0.02f, 0.065f, 0.025f, 12);
            }
        }

        public MeshBuilder Aerial(Vector3 foot, Vector3 tip, Paint bulb) =>
            m.Sphere(Trim, foot, 0.055f, 8).Rod(Joint, foot, tip, 0.014f, 6).Sphere(bulb, tip, 0.055f, 10);

        /// <summary>A fin that lies in the plane of travel; the outline is of (back, up) points.</summary>
        public MeshBuilder Fin(Paint paint, Vector3 at, ReadOnlySpan<Vector2> outline, float thickness)
        {
            using (m.At(at, yaw: 90))
            {
                return m.Plate(paint, default, outline, thickness);
            }
        }

        public MeshBuilder Mirrored(Action<MeshBuilder> shapes)
        {
            // The callback runs once per side, so shapes are written for one side only, and shapes
            // on the middle line would be built twice.
            foreach (int _ in m.BothSides())
            {
                shapes(m);
            }

            return m;
        }
    }
}
