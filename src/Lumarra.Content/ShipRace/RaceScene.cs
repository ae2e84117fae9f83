/*
 * Assembles a race from a Course, and supplies the services that the hangar uses too. Build makes
 * the services and the manager first, then the road, whose start entity anchors the track overview
 * and the opening. The HUD and the other panels fill in around the manager. The opening returns
 * the entities it leaves behind, and these go to the clean-up.
 */
using ZV.Race;

namespace Lumarra.Content;

/// <summary>Puts a course's scene together.</summary>
internal static class RaceScene
{
    /// <summary>
    /// The keys are pairs of seconds and volume: the music rises from 0 to 1 in 2 seconds and falls
    /// back in 8. RaceMusic supplies the clips' names, so both sides agree on them.
    /// </summary>
    private static readonly Clip MusicIn = new Clip(RaceMusic.FadeInClip).Animate("", (SoundSource s) => s.Volume, (0, 0), (2, 1));
    private static readonly Clip MusicOut = new Clip(RaceMusic.FadeOutClip).Animate("", (SoundSource s) => s.Volume, (0, 1), (8, 0));

    public static void Build(Course course)
    {
        var services = Services(Garage.LevelOf(course));
        services.Add(new BulletPool { prefab = Projectiles.Bullet });
        services.Add(new MissilePool { prefab = Projectiles.Missile });
        services.Child("Skid marks").Add(new SkidMarks { Width = 0.7f, Tint = course.Look.Glow });

        var manager = new Entity("RaceManager").Add(new RaceManager
        {
            roadLayer = LayerMask.Of(RaceLayers.Road),
            cameraPrefab = RaceCameras.Chase,
            joyPad = RacePanels.JoyPad,
        });
        manager.Entity.Add<IntroductionCameraMessageReceiver>();
        manager.Entity.Add<KeepApplicationAwake>();

        var surroundings = new Entity("Surroundings");
        course.Look.Surround(surroundings, course);
        // The scene runs a single race, so the list that Racing gets holds just this row.
        var row = new Racing.RacingObject { raceName = course.Race, ship = course.Ship };
        var racing = manager.Entity.Child(RaceObjects.Racing).Add(new Racing { racingObjects = [row] }).Entity;

        var start = Road.Build(course);
        CourseItems.Place(course);
        CourseItems.PlaceLightZones(course);
        // Must come before the opening, since FlyBy finds the HUD by name and relies on its being
        // there.
        RaceHud.Build(racing, manager);
        // Road.Build has to return an entity with a parent, as the overview hangs beside the start
        // and not under it.
        TrackOverview.Build(start.Parent!, course);
        RacePanels.Build(manager);
        var leftovers = course.IsStaged ? RaceOpenings.Welcome(start, course) : RaceOpenings.FlyBy(start, course);
        CourseItems.PlaceCleanUp(course, leftovers);
        if (course.IsStaged)
        {
            RaceOpenings.Farewell(start, manager);
        }

        // The track, the wormhole and the ships are readied for drawing now, not in the frame that first shows them.
        Find.All<MeshRenderer>(includeInactive: true).FindAll(renderer => !renderer.Entity.IsStatic).ForEach(renderer => renderer.Mesh?.Prepare());
    }

    /// <summary>What every scene of the ship race holds: the settings, the sound, the loader and the opening fade.</summary>
    public static Entity Services(Level level)
    {
        Recording.AfterFair();
        var root = new Entity("GameManager");
        root.Add(new GameManager { players = [.. Garage.Ships], levels = Garage.Levels, selectedLevel = level });

        var music = root.Child("Music").Add(new SoundSource { Loop = true, Group = Mixer.Main.Music });
        // Neither fade plays by itself; the Welcome opening, for one, starts the music through
        // RaceMusic.FadeIn.
        music.Entity.Add(new ClipPlayer(MusicIn, MusicOut) { PlayOnEnable = false });
        music.Entity.Add<RaceMusic>();
        root.Add(new AudioManager { musicPlayer = music, sfxPlayer = root.Add<SoundSource>() });

        var loader = root.Child("Loader").ScreenCanvas(Theme.LoadingOrder).Hidden();
        loader.Dusk();
        loader.Label("Loading...", TextStyle.Title).At(Anchor.Center);
        root.Add(new ZV.Race.LoadScene { LoaderBack = loader });

        // Unlike the loader, this canvas is not hidden, so its shade covers the scene from the
        // start.
        var opening = root.Child("Opening").ScreenCanvas(Theme.AlertOrder);
        opening.Add(new OpenScene { OpeningImage = opening.Shape(Theme.Well, radius: 0).Cover() });
        return root;
    }
}
