/*
 * Sets up the day cycle and two sibling entities, Day and Night, that hold what belongs to one
 * half of the cycle alone. Build fills them through Ambience, Motes and Searchlights, and then
 * hands both, with the sky, the constellation, the camera effects and the dome banner, to a
 * DayNightChecker. Sounds and particles play on enabling, so showing or hiding the two parents is
 * enough to switch them. The player and the HUD with its radio must be in the context first.
 */
namespace Lumarra.Content;

/// <summary>Day and night over the fair, with what each brings: birds or crickets, searchlights, a constellation.</summary>
internal static class FairSky
{
    /// <summary>
    /// The last point repeats the first to close the figure: seven points pair up into six lines,
    /// and each star is the start of just one.
    /// </summary>
    private static readonly Vector2[] Stars = [new(-60, 0), new(-30, 34), new(0, 18), new(34, 40), new(62, 6), new(20, -22), new(-60, 0)];

    /// <summary>Provides the <see cref="DayCycle"/>, which goes on while the rest of the fair is hidden.</summary>
    public static void Build(FairContext fair)
    {
        var sky = fair.Provide(new Entity("Sky").Add(new DayCycle { Hour = 9 }));
        sky.Entity.Add<TOD_Saver>();
        var root = fair.World.Child("Day and night");
        // Night starts hidden to agree with the starting hour of 9.
        var (day, night) = (root.Child("Day"), root.Child("Night").Hidden());
        Ambience(day, Sounds.BirdsLoop);
        Ambience(night, Sounds.CricketsLoop);

        // Seeds drift past whatever camera looks at the fair by day; by night fireflies gather round the robot.
        var eye = fair.Need<PlayerController>().playerCamera.Entity.Require<Camera>();
        Motes(day, "Seeds", Palette.White, Material.Puff, new Vector3(30, 12, 30), 0.07f).Entity.Add(new FollowCurrentCamera { cam = eye });
        Motes(night, "Fireflies", Palette.Lime, Material.Spark, new Vector3(14, 4, 14), 0.2f).Entity
            .Add(new FollowTargetPosition { autoTarget = AutoTargetType.Player, offset = Vector3.Up * 1.5f });
        Searchlights(night);
        var crowd = Spots.InsideGate.Mark("Crowd", root);
        // The crowd belongs to neither Day nor Night, so hiding one of them does not silence it.
        crowd.Add(new SoundSource { Clip = Sounds.CrowdLoop, Loop = true, PlayOnEnable = true, Spatial = 1, MinDistance = 20, MaxDistance = 110 });

        // The murmur stays at the gate while the robot is on the entrance square, and walks along with it about the fair, so that
        // the whole fair sounds busy.
        var square = new Bounds(FairPlan.EntranceSquare.Position, new Vector3(FairPlan.EntranceSize.X, 400, FairPlan.EntranceSize.Y));
        crowd.Add(new FollowTargetBounds { autoTarget = AutoTargetType.Player, bounds = square });
        SpectrumSculpture.Place(root, fair.Need<FairHud>().Radio.audio, FairPlan.EntranceSquare.Point(24, 0, 6), yaw: 90);

        // The card and the checker share this one material, so a new texture set on it shows on
        // the dome at once. The day texture is read back from it below, while it still holds the
        // sun.
        var banner = Cards.Showing(Emblem(Icons.Sun, Palette.Gold));
        root.Card("Dome banner", Cards.Upright, banner, 5, new Vector3(0, 15, -FairPlan.DomeRadius - 1.5f));
        var view = fair.Need<PlayerController>().playerCamera.Entity;
        // The checker sits on the common root, since on Day or Night it would be switched off
        // together with its own entity. The shafts start at 0.3, the same as their day value.
        root.Add(new DayNightChecker
        {
            Sky = sky,
            DayStuff = day,
            NightStuff = night,
            NightSkyConstellation = Constellation(root),
            sunshaft = view.Add(new SunShafts { Intensity = 0.3f }),
            sunshaftIntensityDay = 0.3f,
            sunshaftIntensityNight = 0.1f,
            Sunflare = view.Add<SunFlare>(),
            doomMaterial = banner,
            dayTexture = banner.Texture!,
            nightTexture = Emblem(Icons.Moon, Palette.Cyan),
        });
    }

    /// <summary>
    /// The navy disc is 3 smaller in radius than the coloured one beneath, which leaves a ring 3
    /// wide round the icon.
    /// </summary>
    private static Texture Emblem(Sprite icon, Color color) =>
        Sketch.Texture(64, 64, art => art.Circle(32, 32, 31, color).Circle(32, 32, 28, Palette.Navy).Stamp(icon, 32, 32, 38, color));

    /// <summary>
    /// At 5 a second and 4 to 7 seconds of life, some 20 to 35 motes are in the air at a time. Each
    /// fades in over the first 30 percent of its life and out over the last 30, so none pops in or
    /// out. The caller gets the emitter back to make it follow something.
    /// </summary>
    private static ParticleEmitter Motes(Entity parent, string name, Color color, Material look, Vector3 space, float size) =>
        parent.Child(name).Add(new ParticleEmitter
        {
            Rate = 5,
            Material = look,
            Shape = EmitterShape.Box,
            BoxSize = space,
            Speed = (0.05f, 0.3f),
            Lifetime = (4, 7),
            Size = size,
            StartColor = color,
            ColorOverLife = new Gradient((0, color.WithAlpha(0)), (0.3f, color), (0.7f, color), (1, color.WithAlpha(0))),
            Acceleration = Vector3.Down * 0.02f,
        });

    private static void Ambience(Entity parent, SoundClip clip) => parent.Add(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = 0.7f });

    private static void Searchlights(Entity night)
    {
        var beams = night.Model("Searchlights", m =>
        {
            foreach (int beam in m.Around(3))
            {
                // Each beam stands 20 out from the middle and leans by 24 degrees, so the turning
                // of the whole model sweeps it across the sky.
                using (m.At(new Vector3(0, 0, 20), new Vector3(24, 0, 0)))
                {
                    m.Cone(Palette.Cyan.Darker(0.8f).FadingTo(Color.Black), default, 0.6f, 170, topRadius: 9, sides: 8);
                }
            }
        }, Vector3.Up * 20, Materials.Light);
        // The clip finds the beams by name below the entity that plays it, so the model has to
        // stay a child of night.
        night.Add(new ClipPlayer(new Clip("Sweep", 40, Wrap.Loop).Spin(beams.Name, Vector3.Up)) { PlayOnEnable = true });
    }

    private static Entity Constellation(Entity parent)
    {
        // The constellation hangs about 710 units from the parent's origin, where fog could
        // swallow it. The material is copied first, because switching fog off on the shared one
        // would change everything else that uses it.
        var starlight = Materials.Light.Copy();
        starlight.Fogged = false;
        return parent.Model("Constellation", m =>
        {
            foreach (var (from, to) in Stars.Zip(Stars.Skip(1)))
            {
                m.Sphere(Palette.White, new Vector3(from, 0), 2, sides: 6);
                m.Rod(Palette.Sky.Darker(0.7f), new Vector3(from, 0), new Vector3(to, 0), 0.5f, sides: 3);
            }
        }, new Vector3(180, 300, 620), starlight).Hidden();
    }
}
