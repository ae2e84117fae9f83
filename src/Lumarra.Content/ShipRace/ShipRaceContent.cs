/*
 * Registers under their names the scenes, templates, pictures and sounds of the ship race. Scenes,
 * pictures and sounds are given as functions, so registering them builds none of them. The names
 * are the contract with those who load them, so a changed name breaks the lookup.
 */
namespace Lumarra.Content;

/// <summary>The ship race: its three tracks, the hangar, and what they load by name.</summary>
public sealed class ShipRaceContent : IContentModule
{
    public void Register()
    {
        foreach (var course in Courses.All)
        {
            Scenes.Register(course.Scene, () => RaceScene.Build(course));
        }

        Scenes.Register(RaceBooth.Name, RaceBooth.Build);
        // What GroundAhead holds outlasts a change between scenes of the races and is dropped at
        // the first other scene.
        Scenes.Loaded += scene =>
        {
            if (!GroundAhead.IsOfRaces(scene))
            {
                GroundAhead.Forget();
            }
        };
        Scenes.Register(HangarScene.Name, HangarScene.Build);
        Array.ForEach(ShipBodies.Templates, Assets.Register);
        Assets.Register(RacePanels.Settings);
        RaceOpenings.RegisterLines();
        foreach (string count in (string[])["3", "2", "1"])
        {
            // Each pass has its own count, so each picture keeps its own digit; the three voices
            // share one sound.
            Assets.RegisterPerScene("count_" + count, () => CountDisc(Palette.Coral, art => art.Letters(count, 80, 80, 96, Color.White)));
            Assets.Register("sfx/voice_" + count, () => Sounds.Countdown);
        }

        Assets.RegisterPerScene("count_go", () =>
            CountDisc(Theme.Good, art => art.Path("M50 80 L80 50 L110 80 M50 112 L80 82 L110 112", Color.White, 13)));
        Assets.Register("sfx/voice_go", () => Sounds.Go);

        // The name by which a booth asks the race's audio manager for the menu's music.
        Assets.Register("music/menu", () => Music.Menu);
        Assets.Register("sfx/reload", () => Sounds.Ratchet);
        Assets.Register("sfx/upgrade", () => Sounds.Purchase);
    }

    private static Sprite CountDisc(Color rim, Action<Sketch> face) =>
        Sketch.Sprite(160, 160, art => face(art.Circle(80, 80, 72, Theme.Glass).Circle(80, 80, 72, rim, stroke: 8)));
}
