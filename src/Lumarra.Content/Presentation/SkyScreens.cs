/*
 * Hangs four video screens from balloons, one near the front gate and three on a circle round the
 * fair. Build puts a single film player and a single neon animation on a common parent, and
 * because the screens share their materials, they show the same picture and colour at the same
 * time. The meshes are shared as well, while each ribbon has its own animation. The film and the
 * ribbon's pattern are drawn in code, and both are made to repeat without a seam.
 */
namespace Lumarra.Content;

/// <summary>Video screens that hang from balloons, with blinking lamps and a running ribbon.</summary>
public static class SkyScreens
{
    private const float Width = 8;
    private const float Height = 4.5f;
    private const float Altitude = 14;
    private const int FilmFrames = 48;

    private static readonly Material Screen = new() { Name = "Screen", Shading = Shading.Unlit };
    private static readonly Material Lamps = new() { Name = "Screen lamps", Shading = Shading.Blink };
    private static readonly Material Neon = new() { Name = "Screen neon", Shading = Shading.Unlit };
    private static readonly Material Ribbon = new() { Name = "Screen ribbon", Shading = Shading.Unlit, Texture = Chevrons() };
    // The film keeps the frames it has drawn, so it goes with the fair that played it.
    private static readonly SceneLocal<VideoClip> Film = new(() => new(FilmFrames, 12, DrawFrame));

    /// <summary>
    /// Cyan stands at both ends, so the nine-second loop closes without a jump in colour.
    /// </summary>
    private static readonly Clip Rainbow = new Clip("Rainbow", 9, Wrap.Loop).Animate(
        "", (MaterialColorAnimation neon) => neon._Value, (0, Palette.Cyan), (3, Palette.Pink), (6, Palette.Gold), (9, Palette.Cyan));

    /// <summary>
    /// The pattern repeats 16 times along the ribbon and shifts by one whole repeat each second, so
    /// the end looks like the start. Linear easing keeps the speed even across the restart.
    /// </summary>
    private static readonly Clip Running = new Clip("Running", 1, Wrap.Loop) { Ease = Ease.Linear }
        .Animate("", (UVBlock block) => block.uv, (0, new Vector4(16, 1, 1, 0)), (1, new Vector4(16, 1, 0, 0)));

    public static void Build(FairContext fair)
    {
        var studio = fair.World.Child("Sky screens");
        studio.Add(new MatsVideoPlayer { videoPlayer = studio.Add(new VideoPlayer { Clip = Film.Value }), VideoMats = [new(Screen)] });
        studio.Add(new MaterialColorAnimation { material = Neon });
        studio.Add(new ClipPlayer(Rainbow) { PlayOnEnable = true });

        var (frame, lamps, neon) = (Mesh.Build("Screen frame", Frame), Mesh.Build("Screen lamps", Bulbs), Mesh.Build("Screen neon", Rim));
        // The angles 52, 172 and 292 are 120 degrees apart, so the three outer screens are evenly
        // spread.
        Spot[] places = [FairPlan.FrontGate.At(-24, 14), Spot.Polar(172, 120), Spot.Polar(52, 120), Spot.Polar(292, 120)];
        foreach (var place in places)
        {
            var mooring = place.Mark("Sky screen", studio);
            // This sits on the mooring, while the film player and the neon animation sit on the
            // parent and are not part of what it switches.
            mooring.Add(new EnableDisableByCameraDistance { Distance = 130 });
            var screen = mooring.Model("Frame", frame, Vector3.Up * Altitude);
            // The offset repeats the height at which the frame was placed, so the screen sways
            // about that height, between 13.65 and 14.35.
            screen.Add(new WaveAnimate { offset = Altitude, amplitude = 0.35f, freq = 0.7f });
            screen.Add<billboard>();
            screen.Model("Neon", neon, default, Neon);
            screen.Model("Lamps", lamps, default, Lamps).Add(new Alpha8Block { materialName = Lamps.Name, color = Palette.Lamp });
            Sheet(screen, "Picture", 0, new Vector2(Width, Height), Screen);
            var ribbon = Sheet(screen, "Ribbon", -Height / 2 - 0.6f, new Vector2(Width, 0.5f), Ribbon);
            // The block finds its material by name, so it takes the name from the material itself
            // instead of repeating the text.
            ribbon.Add(new UVBlock { materialName = Ribbon.Name });
            ribbon.Add(new ClipPlayer(Running) { PlayOnEnable = true });
        }
    }

    private static Entity Sheet(Entity screen, string name, float y, Vector2 size, Material material)
    {
        // The frame's front is at -0.2 and the neon's at -0.22, so -0.24 puts the sheet just
        // before both.
        var sheet = screen.Model(name, Mesh.Quad, new Vector3(0, y, -0.24f), material);
        sheet.Transform.LocalScale = new Vector3(size, 1);
        return sheet;
    }

    private static void Frame(MeshBuilder m)
    {
        m.RoundedBox(Palette.White.Glowing(0.2f), Vector3.Down * 0.35f, new(Width + 0.8f, Height + 1.5f, 0.4f), 0.19f, 1);
        // The position is worked out for one side only, and BothSides mirrors it; side itself is
        // read just for the balloon's colour.
        foreach (int side in m.BothSides())
        {
            var knot = new Vector3(Width / 2 - 0.6f, Height / 2 + 1.6f, 0);
            m.Rod(Palette.Slate, knot with { Y = Height / 2 }, knot, 0.03f, 4);
            m.Ellipsoid((side > 0 ? Palette.Coral : Palette.Gold).Glossy(), knot + Vector3.Up * 1.4f, new(1.3f, 1.5f, 1.3f), 12);
        }
    }

    private static void Bulbs(MeshBuilder m)
    {
        // Nine bulbs run from -2.8 to 2.8. Their centres are at 2.75 and the frame's top is at
        // 2.65, so they sit partly sunk in its edge.
        for (int i = -4; i <= 4; i++)
        {
            m.Sphere(Color.White, new(i * 0.7f, Height / 2 + 0.5f, 0), 0.16f, 6);
        }
    }

    /// <summary>
    /// The box is 0.3 larger than the picture each way, which leaves a glowing border 0.15 wide
    /// around it.
    /// </summary>
    private static void Rim(MeshBuilder m) => m.Box(Color.White, Vector3.Back * 0.17f, new(Width + 0.3f, Height + 0.3f, 0.1f));

    private static Texture Chevrons()
    {
        var texture = Sketch.Texture(16, 16, art => art.Fill(Palette.DeepTeal).Path("M5 3L11 8L5 13", Palette.Gold, stroke: 3));
        texture.Repeats = true;
        return texture;
    }

    /// <summary>A robot rolls past the hills under a turning sun.</summary>
    private static Texture DrawFrame(int frame) => Sketch.Texture(160, 90, art =>
    {
        // This runs from 0 to 47/48 and does not reach 1, because that would repeat frame 0.
        // Movements below must complete whole cycles in it, or the film jumps when it loops.
        float round = (float)frame / FilmFrames;
        art.Gradient(Vector2.Zero, Palette.Sky, new Vector2(0, 70), Palette.Cream);
        art.Star(128, 20, 15 + 2 * float.SinPi(round * 8), Palette.Gold, points: 10, inner: 0.72f);
        // The hills move left by two places in a loop. Their colours alternate with a period of
        // two, so the last frame leads into the first, and six are enough to keep the right edge
        // covered.
        for (int i = 0; i < 6; i++)
        {
            art.Circle((i - round * 2) * 55, 92, 34, i % 2 == 0 ? Palette.Grass : Palette.Leaf);
            art.Circle((i - round * 2) * 55, 36 + i % 2 * 9, 5, Palette.Festive[i % 2]);
        }

        // The absolute sine gives six hops in a loop, each lifting the robot from 22 to 17, as
        // smaller values are higher up.
        float y = 22 - 5 * MathF.Abs(float.SinPi(round * 6));
        art.Box(0, 78, 160, 12, Palette.Sand).Circle(66, y + 50, 8, Palette.Ink).Circle(66, y + 50, 4, Palette.Teal);
        art.Box(56, y + 22, 20, 23, Palette.Teal, radius: 9).Line(66, y, 63, y - 8, Palette.Slate, 1.5f).Circle(63, y - 9, 2.5f, Palette.Coral);
        art.Box(50, y, 32, 23, Palette.White, radius: 10).Box(56, y + 4, 23, 15, Palette.Ink, radius: 6);
        // The eyes shrink for a single frame at 0 and 24, so the robot blinks twice in a loop.
        float eye = frame % 24 == 0 ? 0.6f : 2.4f;
        art.Circle(63, y + 11, eye, Palette.Cyan).Circle(73, y + 11, eye, Palette.Cyan);
    }, density: 1.5f);
}
