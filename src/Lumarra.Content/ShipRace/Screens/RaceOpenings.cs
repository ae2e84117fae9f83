/*
 * Stages a race's opening and ending as clips that fly a lens, with timelines that call the game
 * at set seconds. A staged course gets Welcome and Farewell, any other the shorter FlyBy;
 * RaceScene makes the choice. The clips find their lens and ship by entity name, so names in clips
 * and builders must agree. FlyBy and Welcome return the entities that remain when they are over,
 * for the clean-up.
 */
using ZV.Race;

namespace Lumarra.Content;

/// <summary>The scenes that open and close a race. Places are measured from the start line, with the grid behind it.</summary>
internal static class RaceOpenings
{
    /// <summary>
    /// Serves as the key both where the line is registered and where Welcome tells the cutscene
    /// what to say at the start.
    /// </summary>
    private const string StartLine = "ShipRaceIntro";
    private const string EyeName = "Lens";
    private const float LineSeconds = 3.8f;

    /// <summary>
    /// After 3 seconds the flight stays behind the line, where the grid stands. The last key, at 7,
    /// sets the clip's length and so how long the introduction lasts.
    /// </summary>
    private static readonly Clip Swoop = new Clip("Swoop").Fly(
        EyeName,
        (0, new(120, 130, 420), new(0, 20, 0)),
        (3, new(24, 16, 30), new(0, 6, -70)),
        (5, new(28, 12, -120), new(0, 5, -80)),
        (7, new(10, 13.5f, -130), new(10, 1, -59)));

    /// <summary>
    /// The last key, at 24, is also the moment when Welcome hands over to the main camera, so a
    /// change here moves that cue but not the spoken ones.
    /// </summary>
    private static readonly Clip Tour = new Clip("Tour").Fly(
        EyeName,
        (0, new(-60, 190, -520), new(0, 60, 200)),
        (7, new(-20, 70, -150), new(0, 74, 30)),
        (13, new(30, 58, -70), new(0, 74, 30)),
        (18, new(26, 12, -8), new(0, 5, -60)),
        (24, new(-22, 12, -126), new(8, 5, -96)));

    /// <summary>
    /// The ship moves and pitches while its hull makes one full roll between 1.6 and 3.4 seconds.
    /// The roll is kept to the hull because the lens hangs on the ship and would otherwise turn
    /// with it.
    /// </summary>
    private static readonly Clip Departure = new Clip("Departure")
        .Move("Ship", (0, new(0, 5, 0)), (0.9f, new(0, 14, 150), Ease.Linear), (10, new(0, 1150, 1350), Ease.Linear))
        .Turn("Ship", (0, Vector3.Zero), (1.3f, new(-43, 0, 0)))
        .Turn("Hull", (1.6f, Vector3.Zero), (3.4f, new(0, 0, 360)))
        .Fly(EyeName, (0, new(0, 8, -20), new(4, 0, 20)), (3, new(18, 8, -16), new(5, 0, 4)), (10, new(10, 12, 24), new(-6, 0, 0)));

    public static void RegisterLines()
    {
        // The one line registered without a length of its own.
        RaceWidgets.RegisterMentorLine("WallHit", "Mind the walls! They slow you down.");
        RaceWidgets.RegisterMentorLine(StartLine, "Engines on. Good luck!", LineSeconds);
        RaceWidgets.RegisterMentorLine(Race2CutScene.CutsceneIntro, "Pilot, do you read me?", LineSeconds);
        RaceWidgets.RegisterMentorLine(Race2CutScene.Welcomeback, "Welcome back to the red planet!", LineSeconds);
        RaceWidgets.RegisterMentorLine(Race2CutScene.ChangedFuture, "Your work at the fair has changed the future.", LineSeconds);
        RaceWidgets.RegisterMentorLine(Race2CutScene.VigilorIntro, "But Vigilor's ships want to stop you.", LineSeconds);
        RaceWidgets.RegisterMentorLine(Race2CutScene.PortalIntro, "Beat them through the portal!", LineSeconds);
    }

    /// <summary>A short flight over the grid under the race's name. Gives what is left of it once it has flown.</summary>
    public static Entity[] FlyBy(Entity start, Course course)
    {
        var root = start.Child("Introduction");
        root.Lens(EyeName).Order = 1;
        root.Add(new ClipPlayer(Swoop) { PlayOnEnable = true });
        // Taken from the clip, so that the introduction ends just as the flight does.
        root.Add(new IntroductionCamera { Duration = Swoop.Length });
        root.Child("Title").ScreenCanvas().Label(course.Title, TextStyle.Display).Shadowed().At(Anchor.Top, 0, 70);
        Find.Named(RaceObjects.Hud)!.Add<EnableAfterIntroductionCamera>();
        return [root];
    }

    /// <summary>The mentor's welcome by hologram. Gives what is left of it once the race is under way.</summary>
    public static Entity[] Welcome(Entity start, Course course)
    {
        var root = start.Child("Welcome");
        var canvas = root.Child("Captions").ScreenCanvas();
        var title = canvas.Text("", TextStyle.Display).Shadowed().Centered().Size(1000, 80).At(Anchor.Top, 0, 70).Hidden();
        // The hologram hangs on the start and not on the root, so it outlasts the root when the
        // timeline switches that off. That is why it is returned beside it.
        var hologram = Hologram(start);
        var scene = root.Add(new Race2CutScene
        {
            introText = title.Entity.Add(new TextBubble
            {
                bubblePanel = title.Entity,
                chatText = title,
                chatTyping = title.Typing(),
            }),
            raceIntroText = course.Title,
            RaceIntro = StartLine,
            mentorHologram = hologram,
            cutSceneCamera = root.Lens(EyeName),
        });
        canvas.Button("Skip", scene.OnSkipClicked, Icons.Skip, ButtonStyle.Glass).Named("Skip opening").At(Anchor.TopRight, 20, 20);

        root.Add(new ClipPlayer(Tour) { PlayOnEnable = true });
        // Runs for the 24 seconds of the tour, then the flight to the main camera and half a
        // second more. The root is switched off only then, as it carries the cutscene and would
        // cut the flight short. The spoken cues are fixed seconds; the hand-over follows the
        // tour's length.
        root.Add(new Timeline { PlayOnEnable = true, Duration = Tour.Length + Race2CutScene.FlightSeconds + 0.5f })
            .At(0, Find.First<RaceMusic>()!.FadeIn)
            .At(0.5f, scene.MentorSayIntro).At(2, scene.ShowBubble).At(2.5f, scene.ShowMentor).At(6, scene.HideBubble)
            .At(6, scene.MentorSayWelcomeback).At(11, scene.MentorSayChangedFuture).At(16, scene.MentorSayVigilorMessage)
            .At(21, scene.MentorSayPortalMessage).At(Tour.Length, scene.moveToMainCamera).At(26, scene.MentorSayRaceStart)
            .Finished.Add(() => root.Active = false);
        return [root, hologram];
    }

    /// <summary>Just short of the line the ship takes off for home, while the race is settled and its result shown.</summary>
    public static void Farewell(Entity start, RaceManager manager)
    {
        var zone = start.Child("End of the race", Vector3.Back * 14).Across();
        // Hidden until the trigger shows it. The clip and the timeline play on being enabled, so
        // showing this entity starts the whole farewell.
        var root = zone.Child("Farewell").Hidden();
        var ship = root.Child("Ship");
        ship.Lens(EyeName).Entity.Add<SoundListener>();
        ship.Hull(Hulls.Dart, Palette.Teal, trail: 0.6f).Afterburner();
        root.Add(new ClipPlayer(Departure) { PlayOnEnable = true });
        // The race is settled at second 0, before the ship has gone anywhere, and the boost sounds
        // as it pulls away.
        root.Add(new Timeline { PlayOnEnable = true }).At(0, manager.ForceRaceOver).Sound(0.6f, Sounds.Boost);
        // One second less than the clip: with its last key at 10 the scene is given 9, so it ends
        // with the ship still moving.
        zone.Add(new EndCutSceneTrigger { cutScene = root, Duration = Departure.Length - 1 });
    }

    private static Entity Hologram(Entity start)
    {
        var figure = start.Model("Mentor hologram", m =>
        {
            m.RoundedBox(Palette.Sky, new(0, 36, 0), new(30, 22, 20), 7).Ellipsoid(Palette.Sky, new(0, 12, 0), new(11, 12, 9));
            m.Rod(Palette.Cyan, new(0, 47, 0), new(0, 54, 0), 0.7f).Sphere(Palette.White, new(0, 55, 0), 2, 8);
            m.Tube(Palette.White, Paths.Bow(new(-5, 32, -10.5f), new(5, 32, -10.5f), -2), 0.8f);
            // The face and arms are described for one side and drawn for both, so the eye at 6.5
            // has its twin at -6.5.
            foreach (int side in m.BothSides())
            {
                m.Ellipsoid(Palette.White, new(6.5f, 38, -10), new(2.6f, 3.6f, 1), 10)
                    .Capsule(Palette.Sky, new(13, 18, 0), new(21, 24, -4), 2.6f);
            }
        }, new(0, 46, 4), Materials.Hologram);
        var wave = figure.Add(new ParticleEmitter
        {
            Material = Material.Spark,
            Shape = EmitterShape.Ring,
            Radius = 14,
            Rate = 60,
            Speed = 12,
        });
        (wave.StartColor, wave.Size) = (Palette.Cyan, 1);
        // The ring of sparks goes to the MentorHologram as its voice wave, so the component can
        // steer it.
        figure.Add(new MentorHologram { voiceWave = wave });
        return figure;
    }
}
