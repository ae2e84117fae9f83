namespace Lumarra.Content;

/// <summary>The motifs that the fair's buildings share.</summary>
public static class Architecture
{
    public static readonly Paint Plaster = Palette.White.Grounded().Glowing(0.08f).LitAtNight(0.14f);
    public static readonly Paint Trim = Palette.Gold.Glossy().Glowing(0.15f).LitAtNight(0.4f);
    public static readonly Paint Glazing = Palette.DeepTeal.FadingTo(Palette.Glass).Glossy().Glowing(0.25f).LitAtNight(0.65f);
    public static readonly Paint WarmGlazing = Palette.Orange.FadingTo(Palette.Lamp).Glossy().Glowing(0.22f).LitAtNight(0.65f);
    public static readonly Paint Bulb = Palette.Lamp.Glowing(0.4f).LitAtNight(0.6f);
    public static readonly Paint Spray = Palette.Glass.FadingTo(Color.White).Glowing(0.4f).LitAtNight(0.15f);

    /// <summary>How far a window or a marking stands proud of its wall.</summary>
    private const float Relief = 0.07f;

    extension(MeshBuilder m)
    {
        /// <summary>Builds shapes as written for side 1, and mirrored in x for side -1.</summary>
        public void Mirrored(int side, Action<MeshBuilder> shapes)
        {
            using (m.Scaled(new(side, 1, 1)))
            {
                shapes(m);
            }
        }

        /// <summary>Windows all round a drum whose axis is the frame's.</summary>
        public void WindowsAround(Paint paint, float radius, float sill, int count, Vector2[] outline, float from = 0, float arc = 360)
        {
            foreach (int _ in m.Around(count, from + arc / count / 2, arc))
            {
                m.Panel(paint, new(0, sill, radius + Relief), outline);
            }
        }

        /// <summary>A row of windows on a wall that faces forward.</summary>
        public void Windows(Paint paint, Vector3 middle, int count, float spacing, Vector2[] outline)
        {
            for (int i = 0; i < count; i++)
            {
                m.Panel(paint, middle + new Vector3((i - (count - 1) / 2f) * spacing, 0, Relief), outline);
            }
        }

        /// <summary>A closed, glazed door in a porch that stands against a wall.</summary>
        public void Door(Paint frame, Vector3 foot, float width, float height, float depth = 1.6f)
        {
            m.Arch(frame, foot, width, height, width * 0.14f, depth, 8);
            var pane = foot + new Vector3(0, 0, depth * 0.25f);
            m.Panel(WarmGlazing, pane, Outlines.Doorway(width, height, 8));
            m.Block(Palette.White, pane, new(0.14f, height, 0.12f));
            m.Box(Palette.White, pane + new Vector3(0, height - width / 2, 0), new(width, 0.14f, 0.12f));
        }

        /// <summary>A lathe in upright stripes of two paints: tents, parasols, balloons.</summary>
        public void Striped(Paint one, Paint other, Vector3 foot, ReadOnlySpan<Vector2> profile, int stripes)
        {
            for (int i = 0; i < stripes; i++)
            {
                m.Lathe(i % 2 == 0 ? one : other, foot, profile, 1, 360f * i / stripes, 360f / stripes);
            }
        }

        /// <summary>A staff with a swallow-tailed flag.</summary>
        public void Pennant(Color color, Vector3 foot, float height)
        {
            var top = foot + new Vector3(0, height, 0);
            float drop = height * 0.28f;
            m.Cone(Palette.White, foot, height * 0.03f, height, height * 0.015f, 4);
            m.Sheet(color, top, top + new Vector3(drop * 2.2f, -drop * 0.55f, drop * 0.4f), top - new Vector3(0, drop, 0));
        }

        /// <summary>A string of little flags between two points.</summary>
        public void Bunting(Vector3 from, Vector3 to)
        {
            var line = Paths.Bow(from, to, -Vector3.Distance(from, to) * 0.07f, (int)(Vector3.Distance(from, to) / 0.9f));
            for (int i = 1; i < line.Length; i++)
            {
                var tip = (line[i - 1] + line[i]) / 2 - new Vector3(0, 0.85f, 0);
                m.Sheet(Palette.Festive[i % Palette.Festive.Count].Glowing(0.25f).LitAtNight(0.6f), line[i - 1], line[i], tip);
            }
        }

        public void Crystal(Color color, Vector3 foot, Vector3 lean, float radius, float height)
        {
            using (m.Along(foot, lean))
            {
                var paint = color.FadingTo(color.Lighter(0.7f)).Faceted().Glossy().Glowing(0.2f).LitAtNight(0.8f);
                m.Lathe(paint, default, [new(radius * 0.7f, 0), new(radius, height * 0.74f), new(0, height)], 6);
            }
        }

        /// <summary>A plume of water with jets arching outwards round it.</summary>
        public void Jets(Vector3 foot, float height, float reach, int count)
        {
            float width = height * 0.05f;
            m.Lathe(Spray, foot, [new(width * 0.6f, 0), new(width, height * 0.7f), new(width * 2, height * 0.92f), new(0, height)], 7);
            for (int i = 0; i < count; i++)
            {
                m.Tube(Spray, Paths.Bow(foot + Paths.Polar(360f * i / count, reach), foot, height * 0.5f, 7), width * 0.55f, 4, 0.5f);
            }
        }

        /// <summary>The right leaf of a gate of bars, with half a sun where the leaves meet.</summary>
        public void Grille(Paint bars, float width, float height)
        {
            m.Block(bars, new(width / 2, 0, 0), new(width, 0.7f, 0.4f));
            m.Box(bars, new(width / 2, height - 0.15f, 0), new(width, 0.3f, 0.4f));
            for (float x = 0.12f; x < width; x += 0.6f)
            {
                m.Block(bars, new(x, 0, 0), new(0.2f, height, 0.2f));
            }

            m.Plate(Trim, new(0, height / 2, 0), Outlines.Arc(default, height * 0.3f, -90, 90, 8), 0.5f);
        }
    }
}
