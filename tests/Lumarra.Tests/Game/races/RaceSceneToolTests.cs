/*
 * Checks the scene tools around the races: timed removal of entities, the booth that leads on to
 * the next scene, and the electrons paid for a place. The first two tests build small scenes and
 * step the game until the effect shows. The reward test sets the static race name and asks for the
 * payment directly.
 */
using Lumarra.Content;
using ZV.Race;

namespace Lumarra.Tests;

public sealed class RaceSceneToolTests
{
    [Fact]
    public void ItemsGoOneAStepOverThePeriodByObjectOrByNameAndAMissingNameIsLoggedAndPassedOver() => Sandbox.Engine(game =>
    {
        var (first, named, last) = (new Entity("First"), new Entity("Named"), new Entity("Last"));
        new Entity("Clean-up").Add(new DestroyScene
        {
            Period = 2,
            ToDestroyItems = [new(first), new(name: "Named"), new(name: "Nowhere"), new(last)],
        });
        Dictionary<string, float> goneAt = [];
        float start = Time.Now;
        game.Until(() =>
        {
            foreach (var item in (Entity[])[first, named, last])
            {
                if (!item.Exists)
                {
                    // TryAdd keeps the moment an entity was first seen to be gone, since this runs
                    // again on later steps.
                    goneAt.TryAdd(item.Name, Time.Now - start);
                }
            }

            return goneAt.Count == 3;
        }, seconds: 3);

        // Half a second a step: the first at once, the named one a step later, and the last after the missing one's step.
        Assert.InRange(goneAt["First"], 0, 0.1f);
        Assert.InRange(goneAt["Named"], 0.45f, 0.6f);
        Assert.InRange(goneAt["Last"], 1.45f, 1.6f);
        Assert.Contains("not able to find Nowhere", game.Logged(LogLevel.Error));
    });

    [Fact]
    public void ABoothStartsTheMenuMusicAndLeadsStraightOnToItsScene() => Sandbox.Game(game =>
    {
        Entity? loader = null;
        // Both scenes are registered before the first is loaded, because the booth goes on to Hall
        // by name. Hall can be empty, as the test reads just the name of the current scene.
        Scenes.Register("Booth", () =>
        {
            var root = new Entity("Booth");
            var music = root.Child("Music").Add(new SoundSource());
            root.Add(new AudioManager { musicPlayer = music, sfxPlayer = root.Add<SoundSource>() });
            loader = root.Child("Loader");
            // The loader starts switched off, so finding it active later shows that the booth
            // turned it on.
            loader.Active = false;
            root.Add(new ZV.Race.LoadScene { LoaderBack = loader });
            root.Child("Entry").Add(new BoothScene { sceneNameForLoad = "Hall" });
        });
        Scenes.Register("Hall", () => { });
        Scenes.Load("Booth");

        game.Until(() => AudioManager.Instance is { isPlaying: "menu" }, seconds: 1);
        Assert.Equal((true, Music.Menu), (AudioManager.Instance!.musicPlayer.IsPlaying, AudioManager.Instance.musicPlayer.Clip));
        // These are read before the next frame, which already brings in Hall.
        Assert.Equal((true, true, 1f / 60), (loader!.Active, Screen.StaysAwake, Time.PhysicsStep));
        game.Frames(1);
        Assert.Equal("Hall", Scenes.Current);
    }, "EmptyScene");

    [Fact]
    public void OnlyTheFirstThreePlacesOfARaceOfTheTablePayElectrons() => Sandbox.Game(_ =>
    {
        new Entity("Races").Add(new Racing { racingObjects = [new() { raceName = Racing.SecondRace, ship = "Ship" }, new() { raceName = Racing.FinalRace }] });
        (string Race, int Place, int Electrons)[] cases =
        [
            (Racing.SecondRace, 0, 0), (Racing.SecondRace, 1, 60), (Racing.SecondRace, 2, 40), (Racing.SecondRace, 3, 20),
            (Racing.SecondRace, 4, 0), (Racing.FinalRace, 1, 0), (Racing.RaceIntro, 1, 0),
        ];
        // Each case is compared together with its race and place, so a failure shows which one
        // paid wrongly. First place pays nothing in FinalRace, listed without a ship, or in
        // RaceIntro, which is not listed.
        Assert.Equal(cases, cases.Select(race => (race.Race, race.Place, Paid(race.Race, race.Place))));

        static int Paid(string race, int place)
        {
            // GetRewards takes just the place and reads the race from this static field, so the
            // field has to be set first.
            Racing.raceName = race;
            return Racing.GetRewards(place);
        }
    }, "EmptyScene");
}
