/*
 * Puts something else in the place of the game's files, such as a folder, a plain file, a link or
 * an identity cut short, and checks what the player is told and what is kept. Each journey keeps
 * one data folder over several runs of Sandbox.Game, so the steps depend on their order: a later
 * run reads what an earlier one left. The runs are offline, so progress that comes back has come
 * from the disk and not from a server. A folder or link found in a file's place is expected beside
 * it afterwards, under the same name with ".damaged" added.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

/// <summary>Files of progress whose place is taken, and an identity that cannot be read: the player is told, and nothing earned is lost.</summary>
public sealed class LostPlaceJourneys
{
    [Fact]
    public void ASaveThatCannotBeWrittenIsToldOfAndNeitherListedNorUploaded()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path, Offline = true };
        string saves = Path.Combine(folder.Path, "Saves");
        Sandbox.Game(game =>
        {
            var garden = SaveGameTests.Listener.Add("garden", 7);
            SaveGameTests.Save(game, 1);

            // Only the description cannot be written: the data that was there before comes back with it.
            string unfinished = SafeFile.TemporaryOf(SaveFiles.PathOf(1, Profile.SaveDataType.info));
            // A folder under the temporary file's name blocks the write of the description. It is
            // removed right after the save, so that it does not disturb the load.
            Directory.CreateDirectory(unfinished);
            garden.Value = 8;
            SaveGameTests.Save(game, 1);
            Directory.Delete(unfinished);
            // Zero is neither the 7 of the good save nor the 8 of the failed one. A 7 below can
            // therefore only come from the load, and an 8 would show that half of the failed save
            // was kept.
            garden.Value = 0;
            SaveGameSystem.LoadSaveData(SaveGameSystem.LoadInfo(1)!);
            game.Until(() => !SaveGameSystem.IsLoading);
            Assert.Equal(7, garden.Value);

            // A file in the place of the folder of saves.
            Directory.Delete(saves, recursive: true);
            File.WriteAllText(saves, "in the way");
            SaveGameTests.Save(game, 2);
            // Id 1 stays listed although its files went with the folder; what matters is that the
            // failed id 2 has not joined it.
            Assert.Equal([1], Profile.SaveIds);
            Assert.DoesNotContain(game.Logged(LogLevel.Info), line => line.StartsWith("Trying to UploadSaveData  id 2", StringComparison.Ordinal));
            game.Until(() => Controls.Shows("The game could not be saved"), what: "the alert that the save failed");
        }, MainMenuScene.Name, options);

        // What a write cut short leaves: parts beside their files, and one of a file that never was.
        File.Delete(saves);
        Directory.CreateDirectory(saves);
        string[] strays = [Path.Combine(saves, "2.save.tmp"), Path.Combine(folder.Path, "save_system.data.tmp")];
        foreach (string stray in strays)
        {
            File.WriteAllBytes(stray, [1, 2, 3]);
        }

        // The body only looks, so the start of the game must itself have cleared the strays, and
        // without dropping id 1 from the list.
        Sandbox.Game(game =>
        {
            Assert.All(strays, stray => Assert.False(File.Exists(stray), $"{stray} is left"));
            Assert.Equal([1], Profile.SaveIds);
        }, options: options);
    }

    [Fact]
    public void AFolderInThePlaceOfAFileOfProgressIsSetAsideAndTheFileWrittenAnew()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path, Offline = true };
        // The id returned is the stem of the player's file names, here for the skill tree and the
        // action log.
        string id = DamagedFileJourneys.UnlockTwoNodes(options);
        string tree = Path.Combine(folder.Path, id + ".skilltree"), log = Path.Combine(folder.Path, id + ".actions");
        File.Delete(tree);
        Directory.CreateDirectory(tree);
        Sandbox.Game(game =>
        {
            // The tree's own file is gone, so the node unlocked earlier has to be recovered from
            // something else in the folder. "Fly 2" is unlocked only now, for the last run to look
            // for.
            Assert.False(SkillTree.Instance.GetNode("Spheres")!.IsLocked);
            SkillTree.Instance.UnlockNode("Fly 2");

            // The action log is taken away while the game runs.
            game.Frames(10);
            File.Delete(log);
            Directory.CreateDirectory(log);
            Profile.PuzzleSolved("Lanterns");
            game.Seconds(1);
            Assert.DoesNotContain(game.Logged(LogLevel.Error), line => line.StartsWith("File failure", StringComparison.Ordinal));
            // The tree's alert is awaited and closed before the log's, which fixes the order in
            // which the two are told.
            game.Until(() => Controls.Shows(tree + ".damaged"), what: "the alert that names the skill tree's folder").Click("OK");
            game.Until(() => Controls.Shows(log + ".damaged"), what: "the alert that names the action log's folder");

            // The alert's text is in the player's language already, and no key.
            Assert.DoesNotContain(game.Logged(LogLevel.Error), line => line.StartsWith("Adding localization On Runtime", StringComparison.Ordinal));
        }, MainMenuScene.Name, options);

        Assert.True(Directory.Exists(tree + ".damaged") && Directory.Exists(log + ".damaged"));
        // The log is searched as bytes, not read as text: the puzzle's name in UTF-8 must stand
        // somewhere in the file written anew.
        Assert.True(File.ReadAllBytes(log).AsSpan().IndexOf("Lanterns"u8) >= 0, "the record made after the log was taken away is lost");
        Sandbox.Game(game =>
        {
            Assert.False(SkillTree.Instance.GetNode("Fly 2")!.IsLocked);
            // With the folders set aside and the files written anew, the next start must find
            // nothing left to mend.
            Assert.Equal(0, KeptFile.RecoveryCount);
        }, options: options);
    }

    [Fact]
    public void LinksInTheDataFolderAreNeitherFollowedNorMadeToLeadSomewhere()
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path, Offline = true };
        string id = DamagedFileJourneys.UnlockTwoNodes(options);
        string tree = Path.Combine(folder.Path, id + ".skilltree"), log = Path.Combine(folder.Path, id + ".actions");
        string records = Path.Combine(folder.Path, TrackRecord.k_FolderName);
        Directory.CreateDirectory(records);

        // A link to a file outside in the place of a file of progress and of the log, and links that lead nowhere yet.
        File.Move(tree, Path.Combine(outside.Path, "tree"));
        // The link leads to the player's real tree, so following it would seem to work; only the
        // checks after the run show whether the game wrote through it.
        File.CreateSymbolicLink(tree, Path.Combine(outside.Path, "tree"));
        File.WriteAllText(Path.Combine(outside.Path, "log"), "kept");
        File.Delete(log);
        File.CreateSymbolicLink(log, Path.Combine(outside.Path, "log"));
        // The targets of this link and the next two do not exist. Writing through one would create
        // "record", "lock" or "counter" outside, which the listing at the end would show.
        File.CreateSymbolicLink(Path.Combine(records, "Race13.dat"), Path.Combine(outside.Path, "record"));
        File.CreateSymbolicLink(Path.Combine(folder.Path, "game.lock"), Path.Combine(outside.Path, "lock"));
        File.CreateSymbolicLink(Path.Combine(folder.Path, "save_system.data"), Path.Combine(outside.Path, "counter"));
        Directory.CreateDirectory(Path.Combine(outside.Path, "saves"));
        Directory.CreateSymbolicLink(Path.Combine(folder.Path, "Saves"), Path.Combine(outside.Path, "saves"));
        // Taken before the game runs, to compare with the outside file afterwards.
        byte[] treeOutside = File.ReadAllBytes(Path.Combine(outside.Path, "tree"));

        Sandbox.Game(game =>
        {
            Assert.False(SkillTree.Instance.GetNode("Spheres")!.IsLocked);
            SkillTree.Instance.UnlockNode("Fly 2");
            Profile.PuzzleSolved("Lanterns");
            // "Race1" and 3 lead to Race13.dat, whose link goes nowhere. An infinite time stands
            // for no record, so that a real time is lower.
            Assert.Equal(float.PositiveInfinity, TrackRecord.Load("Race1", 3).time);
            SaveGameTests.Save(game, SaveGameSystem.NewId);
            game.Seconds(1);
            // Six links were laid and four are counted by now, so the number is not simply that of
            // the links. A change in which files are opened during the run can change it.
            Assert.Equal(4, KeptFile.Recoveries.Count(recovery => recovery.How == FileRecovery.Mending.Unlinked));
            game.Until(() => Controls.Shows("did not follow it"), what: "the alert that tells of the links");
        }, MainMenuScene.Name, options);
        // Takes the folder's lock and lets it go at once, to try the lock against the link laid in
        // the place of game.lock.
        new Lumarra.Desktop.DataFolderLock(folder.Path).Dispose();

        // These three are what the journey itself laid outside; a fourth name would mean that a
        // link was made to lead somewhere.
        Assert.Equal(["log", "saves", "tree"], Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName).Order());
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(outside.Path, "saves")));
        // The link itself was set aside and is still a link, while the new save lies in Saves. The
        // outside folder, checked above, stayed empty.
        Assert.True(SafeFile.IsLink(Path.Combine(folder.Path, "Saves.damaged")) && Directory.GetFiles(Path.Combine(folder.Path, "Saves")).Length > 0);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(outside.Path, "log")));
        Assert.Equal(treeOutside, File.ReadAllBytes(Path.Combine(outside.Path, "tree")));
        Assert.True(SafeFile.IsLink(tree + ".damaged") && SafeFile.IsLink(log + ".damaged"));
        Assert.False(SafeFile.IsLink(tree) || SafeFile.IsLink(log));
        Assert.True(File.ReadAllBytes(log).AsSpan().IndexOf("Lanterns"u8) >= 0);
        Sandbox.Game(_ => Assert.False(SkillTree.Instance.GetNode("Fly 2")!.IsLocked), options: options);
    }

    [Fact]
    public void AnIdentityThatCannotBeReadTakesUpTheProgressLeftInsteadOfANewGuest()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path, Offline = true };
        (string id, float electrons) = ("", 0);
        Sandbox.Game(game =>
        {
            Profile.QuestComplete("Lanterns", Profile.ElectronReward, 120);
            SaveGameTests.Listener.Add("garden", 7);
            SaveGameTests.Save(game, 1);
            (id, electrons) = (Profile.Id, Profile.Electrons);
        }, options: options);

        // Both copies cut, the identity with them.
        string identity = Path.Combine(folder.Path, "protected.json");
        foreach (string copy in new[] { identity, SafeFile.PreviousOf(identity) })
        {
            // Twelve bytes remain, so the file is there but its content is not whole. The previous
            // copy is cut too, or the identity could be restored from it.
            File.WriteAllBytes(copy, File.ReadAllBytes(copy)[..12]);
        }

        Sandbox.Game(game =>
        {
            Assert.Equal(id, Profile.Id);
            // More electrons than before are allowed, because a start may add some; fewer would be
            // a loss.
            Assert.True(Profile.Electrons >= electrons, $"{Profile.Electrons} electrons of {electrons}");
            Assert.Equal([1], Profile.SaveIds);
            game.Until(() => Controls.Shows("the progress last played in this folder has been taken up again"), what: "the alert that the identity could not be read");
        }, MainMenuScene.Name, options);

        // A folder with no progress in it: a new guest, and the player is told why.
        foreach (string file in Directory.GetFiles(folder.Path, id + ".*"))
        {
            File.Delete(file);
        }

        // The same cut again, but now the previous copy is deleted as well, and the files at the
        // top of the folder that bear the old id are gone. Nothing is left there to take up, so
        // the id must be a new one.
        File.WriteAllBytes(identity, File.ReadAllBytes(identity)[..12]);
        File.Delete(SafeFile.PreviousOf(identity));
        Sandbox.Game(game =>
        {
            Assert.NotEqual(id, Profile.Id);
            game.Until(() => Controls.Shows("you play as a new guest"), what: "the alert that a new guest plays");
        }, MainMenuScene.Name, options);
    }
}
