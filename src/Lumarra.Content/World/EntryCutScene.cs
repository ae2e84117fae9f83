/*
 * Builds the opening under one hidden root, whose players start when it is enabled. A single clip
 * moves the robot, the camera and the hour of the day, while a timeline shows two captions over
 * the same span. The cut scene component is provided to the rest of the fair, takes the skip
 * button's click and passes a skip on to the clock.
 */
namespace Lumarra.Content;

/// <summary>The opening: the robot sinks through the clouds under a parachute while the sun comes up.</summary>
internal static class EntryCutScene
{
    /// <summary>
    /// Seconds shared by the clip, the timeline and the cut scene, which must end together. The
    /// camera's middle key at 5 and the captions' times are written out and do not follow a change
    /// here.
    /// </summary>
    private const float Duration = 11;
    private const float Morning = 9;

    /// <summary>
    /// The tracks find their targets by name below the root, with "" for the root itself, so
    /// "Jumper" and "View" must match the children made in Build. The robot falls from 30 to 4 at
    /// an even pace, about 2.4 units a second.
    /// </summary>
    private static readonly Clip Descent = new Clip("Descent", Duration)
        .Move("Jumper", (0, new Vector3(0, 30, 0)), (Duration, new Vector3(0, 4, 0), Ease.Linear))
        .Swing("Jumper", new Vector3(3, 14, 7), cycles: 3)
        .Fly("View", (0, new(2, 24, 6), new(0, 31, 0)), (5, new(3, 19.5f, 5.5f), new(0, 19.8f, 0)), (Duration, new(-3, 8, 11), new(0, 6.2f, 0)))
        .Animate("", (ProgressTime clock) => clock.hour, (0, 5.2f), (Duration, Morning));

    /// <summary>Provides the <see cref="VexaEntryCutScene"/>, inactive.</summary>
    public static void Build(FairContext fair)
    {
        var root = new Entity("Entry cut scene").Hidden();
        var cutScene = fair.Provide(root.Add(new VexaEntryCutScene { Duration = Duration, vexagame = fair.World }));
        // Starts at the hour of the clip's first key, so the light does not jump when the clip
        // begins; its end hour is the clip's last key.
        var clock = root.Add(new ProgressTime { time = fair.Need<DayCycle>(), speedtime = true, hour = 5.2f, cutsceneendtime = Morning });
        cutScene.OnCutSceneSkipped.Add(clock.onCutSceneSkipped);

        var view = root.Child("View");
        view.Tag = Camera.MainTag;
        // The map's markers are kept out of this camera's picture.
        view.Add(new Camera { FieldOfView = 50, Mask = LayerMask.All.Without(MapMarkers.Layer) });
        view.Add<SoundListener>();
        // The wind is the opening's music: it swells as the robot falls, and dies away when the fair appears or the scene is skipped.
        var wind = root.Child("Wind");
        wind.Add(new SoundSource { Clip = Sounds.WindLoop, Loop = true });
        cutScene.introMusic = wind.Add(new FadeSound { PlayOnAwake = true, FadeSpeed = 0.5f });
        root.Model("Clouds", Clouds, material: new Material { Glow = 0.3f }).Require<MeshRenderer>().CastsShadows = false;
        Jumper(root.Child("Jumper"));
        root.Add(new ClipPlayer(Descent) { PlayOnEnable = true });

        var screen = root.Child("Captions").ScreenCanvas(Theme.PageOrder);
        screen.Button("Skip", cutScene.OnSkipClicked, Icons.Skip, ButtonStyle.Glass).At(Anchor.TopRight, 20, 20);
        // The first caption leaves at 5.3 and the second comes at 5.7, so the two, which share one
        // place on the screen, do not overlap.
        root.Add(new Timeline { PlayOnEnable = true, Duration = Duration })
            .Show(Caption(screen, "intro.lost"), 0.5f, 5.3f).Show(Caption(screen, "intro.found"), 5.7f, Duration);
    }

    private static Entity Caption(Entity screen, string key)
    {
        var panel = screen.GlassPanel().AsRow().Pad(new Insets(28, 14)).Snug(1000).At(Anchor.Bottom, 0, 48).Hidden();
        panel.Add<UiEntrance>();
        // Spelt out as it appears. The revealer writes the text itself, so the label is given the translation, not the key.
        var words = panel.Text(Localization.GetString(key, "Entry cut scene") ?? key, TextStyle.Heading).Centered();
        words.Entity.Add(new TextRevealer { text = words });
        return panel;
    }

    private static void Jumper(Entity jumper)
    {
        var robot = jumper.Child("Robot");
        robot.Add(new ClipPlayer(RobotLooks.Build(robot.Child("Chassis"), RobotBody.All[0]).Stand) { PlayOnEnable = true });
        jumper.Model("Parachute", m =>
        {
            // Ten gores with an arc of 36 degrees close the full circle, and an even count lets
            // the two colours alternate without a clash at the seam.
            foreach (int gore in m.Around(10))
            {
                m.Lathe(gore % 2 == 0 ? Palette.Coral : Palette.White, Vector3.Up * 3.4f, [new(0, 1.05f), new(1.2f, 0.8f), new(1.9f, 0), new(1.7f, 0.6f), new(1, 1.1f), new(0, 1.25f)], 2, arc: 36);
                // Each cord ends at 1.88 from the axis, just inside the canopy's rim of 1.9 at the
                // same height.
                m.Rod(Palette.Silver, new(0, 1.2f, 0), new(0, 3.4f, 1.88f), 0.012f, sides: 3);
            }
        });
    }

    private static void Clouds(MeshBuilder m)
    {
        // The fixed seed gives the same clouds each time. Another draw inside the loop would
        // change the clouds after it.
        var random = new Random(7);
        // A wide sheet one unit below the clouds' centres, which closes the gaps between them.
        m.Disc(Palette.White, Vector3.Down * 14, 1200);
        for (int i = 0; i < 150; i++)
        {
            // Clouds lie from 22 to about 380 units out, each turned 137.5 degrees, the golden
            // angle, from the last, so they form no spokes. They grow with distance: the nearest
            // is scaled by about 6.2 to 8.2, the farthest by about 25 to 60.
            float distance = 22 + i * 2.4f;
            float size = 5 + distance * 0.09f * (0.6f + random.NextSingle());
            using (m.At(Spot.Polar(i * 137.5f, distance).Position + Vector3.Down * 13, yaw: i * 50, scale: size))
            {
                m.Sphere(Palette.White, default, 0.8f, sides: 12);
                foreach (int puff in m.Around(4))
                {
                    m.Sphere(Palette.White, Vector3.Forward * 0.9f, 0.35f + 0.3f * random.NextSingle(), sides: 8);
                }
            }
        }
    }
}
