/*
 * Photographs the pages for saves, rewards, profile, support, votes and news, and then the
 * messages for saves that can't be loaded as they are. Take first makes three real saves in a test
 * scene, since the pages list what is on disk. Shoot handles one page from spawning to
 * destruction. The language is global and holds until it is next set, and the last part damages
 * save files on purpose, so the order of the steps matters.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

public sealed class ProfileShots : IShotGroup
{
    public string Name => "profile";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options, "EmptyScene");
        Profile.ConsecutiveDayes = 3;
        var scene = Construction.Build(() => new TestScene());
        scene.Panel.SetActive(false);
        // The hour is set and given a second to show before the save, so the three saves are made
        // under different light.
        foreach ((string title, float hour) in new[] { ("[AUTO] The gate", 22f), ("[AUTO] Power", 17.2f), ("[AUTO] First race", 11f) })
        {
            scene.Day.Hour = hour;
            game.Seconds(1);
            Profile.Instance.Run(SaveGameSystem._Save(SaveGameSystem.NextAutoSaveId, title, isAuto: true, isTemp: false));
            // The next save asks for a new automatic id, so this one has to be finished first.
            game.Until(() => !SaveGameSystem.Saving);
        }

        Shoot("load", SavesPage.LoadTemplate);
        Shoot("save", SavesPage.SaveTemplate, () => game.Click("New save"));
        Shoot("delete", SavesPage.SaveTemplate, () => Find.First<UISaveGame>()!.Items[0].OnDelete());
        Shoot("daily", DailyRewardPage.Template);
        Shoot("page", ProfilePage.Template, () => game.Type("New name", "Ada").Click("Avatar 2"));
        Shoot("support", SupportPage.Template, () => game.Type("How can we help?", "My robot would like a hat."));
        Shoot("vote", VotePage.Template, () => game.Click("The game overall: Happy", "Ease of use: Normal"));
        Shoot("news", SlideshowPage.Template, () =>
        {
            ImageList list = Find.First<ImageList>()!;
            list.image.Texture = SaveGameSystem.LoadScreenShot(2);
            list.panel.SetActive(true);
        });

        Profile.CurrentLanguageCode = LanguageCode.AR;
        Shoot("save-arabic", SavesPage.SaveTemplate);
        Shoot("daily-arabic", DailyRewardPage.Template);
        Profile.CurrentLanguageCode = LanguageCode.RU;
        Shoot("page-russian", ProfilePage.Template);

        // A save that a later version described is listed as such, and one whose data is newer is refused where the player is.
        Profile.CurrentLanguageCode = LanguageCode.FR;
        int described = SaveGameSystem.NewId;
        // Gets a description but no data from here, which is enough for the list on the load page.
        SaveGameSystem.SaveInfoOnDisk(described, SaveRecord.Bytes(writer => writer.Write(99)));
        Profile.AddSaveId(described);
        Shoot("load-newer", SavesPage.LoadTemplate, () =>
        {
            game.Frames(2);
            Find.First<UISaveGame>()!.saveListContainer.GetInParents<ScrollView>()!.Share = Vector2.One;
            game.Seconds(0.5f).CheckLayout();
        });
        int made = Profile.SaveIds[0];
        // Replaces the data alone. The description stays readable, so LoadInfo still finds the
        // save and the refusal comes from loading its data.
        SaveGameSystem.SaveData(made, SaveRecord.Bytes(writer => writer.Write(99)));
        SaveGameSystem.LoadSaveData(SaveGameSystem.LoadInfo(made)!);
        game.Seconds(0.5f).CheckLayout();
        photographer.Take("load-refused");
        game.Click("OK");

        // The files of one slot copied over another's, as a hand in the folder might.
        (int kept, int overwritten) = (Profile.SaveIds[1], Profile.SaveIds[2]);
        // Goes through every type of file, so the overwritten slot holds a full set that belongs
        // to the other id.
        foreach (Profile.SaveDataType type in Enum.GetValues<Profile.SaveDataType>())
        {
            File.Copy(SaveFiles.PathOf(kept, type), SaveFiles.PathOf(overwritten, type), overwrite: true);
        }

        SaveGameSystem.LoadSaveData(SaveGameSystem.LoadInfo(overwritten)!);
        game.Seconds(0.5f);
        photographer.Take("load-swapped");
        game.Click("OK");

        // Spawns the page, lets the optional action use it, waits half a second and takes the
        // picture. The page is destroyed at once, so the next one doesn't open over it and
        // Find.First doesn't meet a leftover.
        void Shoot(string name, string template, Action? use = null)
        {
            Entity page = Assets.Spawn(template);
            use?.Invoke();
            game.Seconds(0.5f);
            photographer.Take(name);
            page.DestroyNow();
        }
    }
}
