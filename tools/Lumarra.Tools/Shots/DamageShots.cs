using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The alert that tells of damaged files, over the main menu, in a language written left to right and one written right to left.</summary>
public sealed class DamageShots : IShotGroup
{
    public string Name => "damage";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options, MainMenuScene.Name);
        game.Seconds(1);
        Shoot("alert");
        game.Click("OK");
        Profile.CurrentLanguageCode = LanguageCode.AR;
        Shoot("alert-arabic");
        game.Click("Accept");
        Profile.CurrentLanguageCode = LanguageCode.EN;

        // Every kind of mending at once: a lost identity, a folder in the action log's place, and a list with no good copy.
        string log = Path.Combine(App.DataFolder, Profile.Id + ".actions");
        File.Delete(log);
        Directory.CreateDirectory(log);
        Profile.PuzzleSolved("Lanterns");

        // The log is written on another thread, and what is mended after the alert has opened waits for the next one.
        game.Until(() => KeptFile.Recoveries.Any(recovery => recovery.Path == log));
        DamageNotice.IdentityLost(progressFound: true);
        Profile.SaveIds = [1];
        string list = Path.Combine(App.DataFolder, Profile.Id + ".saves");
        File.Delete(SafeFile.PreviousOf(list));
        File.WriteAllBytes(list, [.. File.ReadAllBytes(list)[..^40], 7]);
        _ = Profile.SaveIds;
        game.Until(() => Controls.Shows(list + ".damaged") && Controls.Shows(log + ".damaged")).Seconds(0.5f);
        photographer.Take("alert-every-kind");
        game.Click("OK");

        // A link in the place of the skill tree, which is set aside rather than followed.
        string tree = Path.Combine(App.DataFolder, Profile.Id + ".skilltree");
        SkillTree.Instance.UnlockNode("Fly 2");
        File.Move(tree, tree + ".elsewhere");
        File.CreateSymbolicLink(tree, tree + ".elsewhere");
        SkillTree.Instance.UnlockNode("Spheres");
        game.Until(() => Controls.Shows("did not follow it")).Seconds(0.5f);
        photographer.Take("alert-link");
        game.Click("OK");

        // A save with nowhere to go.
        string saves = Path.Combine(App.DataFolder, "Saves");
        if (Directory.Exists(saves))
        {
            Directory.Delete(saves, recursive: true);
        }

        File.WriteAllText(saves, "in the way");
        Profile.Instance.Run(SaveGameSystem._Save(SaveGameSystem.NewId, "Lost", isAuto: false, isTemp: false));
        game.Until(() => Controls.Shows("could not be saved")).Seconds(0.5f);
        photographer.Take("save-failed");

        void Shoot(string name)
        {
            // Two writes, so that there is a good copy to come back to, and then a flipped byte in the newest.
            Profile.Save();
            Profile.Save();
            string file = Path.Combine(App.DataFolder, Profile.Id + ".profile");
            byte[] bytes = File.ReadAllBytes(file);
            bytes[bytes.Length / 2] ^= 0x5a;
            File.WriteAllBytes(file, bytes);
            Profile.reload();
            DamageNotice.RecordsRefused(2);
            game.Until(() => Controls.Shows(file + ".damaged")).Seconds(0.5f);
            photographer.Take(name);
        }
    }
}
