using ZV.Race;

namespace Lumarra.Content;

/// <summary>The way into the ship race from the main menu: a dark loading backdrop and the menu's music, while the hangar is built.</summary>
public static class RaceBooth
{
    public const string Name = "RaceBooth";

    public static void Build()
    {
        var root = new Entity("Booth");
        var music = root.Child("Music").Add(new SoundSource { Loop = true, Group = Mixer.Main.Music, CarriesOver = true });
        root.Add(new AudioManager { musicPlayer = music, sfxPlayer = root.Add<SoundSource>() });
        root.Add(new ZV.Race.LoadScene { LoaderBack = Backdrop(root) });
        root.Child("Entry").Add(new BoothScene { sceneNameForLoad = HangarScene.Name });
    }

    // The shade that the hangar's opening fades out of, so that only the words go when the hangar appears.
    private static Entity Backdrop(Entity root)
    {
        var backdrop = root.Child("Loader").ScreenCanvas(Theme.LoadingOrder).Hidden();
        backdrop.Shape(Theme.Well, radius: 0).Cover();
        backdrop.Label("Loading...", TextStyle.Title).At(Anchor.Center);
        return backdrop;
    }
}
