/*
 * Plays a game to leave files of progress in a temporary folder, damages them, and starts the game
 * again on the same folder through the same options. The three tests of a last good copy hand
 * their file to AfterDamage, which repeats the damage for a row of seeds and checks what came
 * back. The other two write their own damage: one where no earlier copy exists, one where the
 * earlier copy of the list of saves is out of date. The first run has to end before a file is
 * touched, and what it must remember is carried out in locals.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

/// <summary>The game restarted on a file of progress damaged at a random place: the last good copy comes back, the damaged one lies aside, and the player is told.</summary>
public sealed class DamagedFileJourneys
{
    /// <summary>
    /// The seed modulo 4 picks the kind of damage, so ten seeds give cuts and flipped bytes three
    /// runs each, zeroed bytes and junk two each.
    /// </summary>
    private const int Seeds = 10;

    [Fact]
    public void ADamagedProfileGivesBackItsLastGoodCopy()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path, Offline = true };
        (string id, float electrons) = ("", 0);
        Sandbox.Game(game =>
        {
            Profile.MusicVolume = 0.25f;
            Profile.QuestComplete("Lanterns", Profile.ElectronReward, 120);
            (id, electrons) = (Profile.Id, Profile.Electrons);
            // The copy before the last one has to hold the volume and the quest already, since
            // AfterDamage looks for both in what comes back.
            Profile.Save();
        }, options: options);

        AfterDamage(folder, Path.Combine(folder.Path, id + ".profile"), options, Kept.Profile, electrons);
    }

    [Fact]
    public void ADamagedSkillTreeGivesBackItsLastGoodCopy()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path, Offline = true };
        string id = UnlockTwoNodes(options);
        AfterDamage(folder, Path.Combine(folder.Path, id + ".skilltree"), options, Kept.SkillTree);
    }

    /// <summary>Plays a game that unlocks two nodes of the skill tree, and gives the player's id.</summary>
    internal static string UnlockTwoNodes(JourneyOptions options)
    {
        string id = "";
        Sandbox.Game(game =>
        {
            // Each change rewrites the file, so the copy before the last one holds the first unlock only.
            SkillTree.Instance.UnlockNode("Spheres");
            SkillTree.Instance.UnlockNode("Fly 1");
            id = Profile.Id;
        }, options: options);
        return id;
    }

    [Fact]
    public void ADamagedSaveGameGivesBackItsLastGoodCopy()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path, Offline = true };
        (int save, int stage, float x, float z) = (0, 0, 0, 0);
        Isolated.Run(() =>
        {
            using var game = Tours.OpenFair(options);
            save = game.SaveNow();
            stage = (int)VexaScenario.Instance!.stage;
            (x, z) = (Where().X, Where().Z);

            // The newest copy has the robot elsewhere, so that the place after a load tells which copy came back.
            game.Hold(1.5f, Key.W);
            Assert.True(Vector2.Distance(new(x, z), new(Where().X, Where().Z)) > 1);
            // Saves under the same id, which makes the first save the previous copy of the file.
            Profile.Instance.Run(SaveGameSystem._Save(save, "Again", isAuto: false, isTemp: false));
            // The two frames let the save get under way; a wait begun at once could find Saving
            // still false and end too early.
            game.Frames(2).Until(() => !SaveGameSystem.Saving);
        });

        // The save's id travels in the number parameter, which AfterDamage casts back to an int.
        AfterDamage(folder, Path.Combine(folder.Path, "Saves", save + ".save"), options, Kept.Save, save, stage, x, z);
    }

    [Fact]
    public void WhatCanBeReadOfAFileWithNoGoodCopyStaysForEveryLaterReadAndTheNextStart()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path, Offline = true };
        string id = "";
        Sandbox.Game(game =>
        {
            Profile.MusicVolume = 0.25f;
            SaveGameTests.Listener.Add("garden", 7);
            SaveGameTests.Save(game, 1);
            id = Profile.Id;
        }, options: options);

        // None of them has an earlier copy: the list with its seal broken and its content whole, the save's data and the profile
        // with junk after their last record.
        string list = Path.Combine(folder.Path, id + ".saves"), data = Path.Combine(folder.Path, "Saves", "1.save");
        string profile = Path.Combine(folder.Path, id + ".profile");
        foreach (string file in new[] { list, data, profile })
        {
            File.Delete(SafeFile.PreviousOf(file));
        }

        byte[] sealedList = File.ReadAllBytes(list);
        // Flips the lowest bit of the last byte and leaves the content before it alone.
        sealedList[^1] ^= 1;
        File.WriteAllBytes(list, sealedList);
        // Drops the last 40 bytes and adds three, so a file of 1000 bytes ends at 963 with a
        // broken tail.
        File.WriteAllBytes(data, [.. File.ReadAllBytes(data)[..^40], 9, 9, 9]);
        File.WriteAllBytes(profile, [.. File.ReadAllBytes(profile)[..^40], 9, 9, 9]);

        Sandbox.Game(game =>
        {
            var garden = SaveGameTests.Listener.Add("garden", 0);
            Assert.Equal(0.25f, Profile.MusicVolume);
            Assert.Equal([1], Profile.SaveIds);
            // Asked a second time on purpose: the first read mends the list, and later reads have
            // to give the same answer.
            Assert.Equal([1], Profile.SaveIds);
            for (int load = 0; load < 2; load++)
            {
                // Cleared before each load, so that a 7 can only have come out of the save.
                garden.Value = 0;
                Load(game, 1);
                Assert.Equal(7, garden.Value);
            }

            SaveGameTests.Save(game, 2);
            Assert.Equal([1, 2], Profile.SaveIds);
            // Stands in the order of mending: the profile, the list, then the save's data at the
            // first load. Repeated reads and loads must not add a second entry for the same file.
            Assert.Equal([profile, list, data], KeptFile.Recoveries.Select(recovery => recovery.Path));
            Assert.All(KeptFile.Recoveries, recovery => Assert.Equal(FileRecovery.Mending.Partly, recovery.How));
        }, options: options);

        Sandbox.Game(game =>
        {
            var garden = SaveGameTests.Listener.Add("garden", 0);
            Load(game, 1);
            // A count of 0 shows that the run before left mended files on the disk, so this start
            // has nothing to recover.
            Assert.Equal((0.25f, 7, 0), (Profile.MusicVolume, garden.Value, KeptFile.RecoveryCount));
            Assert.Equal([1, 2], Profile.SaveIds);
        }, options: options);
    }

    [Fact]
    public void AListPutBackFromItsCopyListsAgainTheSavesMadeSince()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path, Offline = true };
        string list = "";
        byte[] older = [];
        Sandbox.Game(game =>
        {
            SaveGameTests.Listener.Add("garden", 7);
            SaveGameTests.Save(game, 1);
            SaveGameTests.Save(game, 2);
            list = Profile.FileOf(Profile.Id, ".saves");
            older = File.ReadAllBytes(list);
            // A temporary save, which neither list below may show. Saves 5 and 4 are then made
            // against the order of their numbers, so that order of making and order of id can be
            // told apart.
            SaveGameTests.Save(game, 3, isTemp: true);
            SaveGameTests.Save(game, 5);
            SaveGameTests.Save(game, 4);
        }, options: options);

        // The copy before the list holds saves 1 and 2 only; the two made since come back in the order they were made.
        File.WriteAllBytes(SafeFile.PreviousOf(list), older);
        byte[] damaged = File.ReadAllBytes(list);
        damaged[5] ^= 0x40;
        File.WriteAllBytes(list, damaged);
        Sandbox.Game(game =>
        {
            Assets.Spawn(SavesPage.LoadTemplate);
            game.Until(() => Find.First<UISaveGame>() is { Items.Count: > 0 });
            // Sorted first, so this checks only which saves the page offers; the order is checked
            // on Profile.SaveIds.
            Assert.Equal([1, 2, 4, 5], Find.First<UISaveGame>()!.Items.Select(item => item.SaveId).Order());
            Assert.Equal([1, 2, 5, 4], Profile.SaveIds);
            Assert.True(KeptFile.Recoveries.Single().FromPrevious);
        }, MainMenuScene.Name, options);
    }

    /// <summary>For each seed: the folder as it was, one file damaged, and a run of the game that must find what the copy before it held.</summary>
    private static void AfterDamage(TempFolder folder, string file, JourneyOptions options, Kept kept, float number = 0, int stage = 0, float x = 0, float z = 0)
    {
        // A save is loaded from within the fair, while the profile and the skill tree can be
        // checked from the main menu.
        string scene = kept == Kept.Save ? FairScene.Name : MainMenuScene.Name;
        Assert.True(File.Exists(SafeFile.PreviousOf(file)), "the file has no previous copy");
        // Held in memory because each run writes to the folder and leaves a .damaged file; every
        // seed has to start from the same files.
        Dictionary<string, byte[]> pristine = Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
        for (int seed = 0; seed < Seeds; seed++)
        {
            Directory.Delete(folder.Path, recursive: true);
            foreach ((string path, byte[] bytes) in pristine)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes);
            }

            // Seeded, so a failure at a given seed comes back with the same damage.
            File.WriteAllBytes(file, Damage(pristine[file], new Random(seed), seed % 4));
            Sandbox.Game(game =>
            {
                switch (kept)
                {
                    case Kept.Profile:
                        Assert.Equal((0.25f, true), (Profile.MusicVolume, Profile.IsQuestDone("Lanterns")));
                        // A lower bound only: the player may have gained electrons since, but must
                        // not have lost any.
                        Assert.True(Profile.Electrons >= number, $"{Profile.Electrons} electrons of {number}");
                        break;
                    case Kept.SkillTree:
                        Assert.False(SkillTree.Instance.GetNode("Spheres")!.IsLocked);
                        break;
                    default:
                        game.TakeControl().LoadNow((int)number);
                        Assert.Equal((VexaScenario.Stage)stage, VexaScenario.Instance!.stage);
                        // The newest copy was saved more than 1 unit away, so a place within 0.5
                        // can only be that of the copy before it.
                        Assert.True(Vector2.Distance(new(x, z), new(Where().X, Where().Z)) < 0.5f, $"the robot is at {Where()}, not at {x}, {z}");
                        break;
                }

                game.Until(() => Controls.Shows(file + ".damaged"), what: "the alert that names the damaged file");
            }, scene, options);
            Assert.True(File.Exists(file + ".damaged"), $"seed {seed}: the damaged file is not kept");
        }
    }

    /// <summary>
    /// Tells AfterDamage which scene to start in and which check to make.
    /// </summary>
    private enum Kept { Profile, SkillTree, Save }

    private static void Load(Journey game, int save)
    {
        SaveGameSystem.LoadSaveData(SaveGameSystem.LoadInfo(save)!);
        game.Until(() => !SaveGameSystem.IsLoading);
    }

    /// <summary>
    /// Falls back to the controller's own transform while the robot's is not live.
    /// </summary>
    private static Vector3 Where() => (PlayerController.Instance!.PlayerTransform.Live ?? PlayerController.Instance.Transform).Position;

    /// <summary>Cut, a byte flipped, a few bytes zeroed, or junk appended; never the file as it was.</summary>
    private static byte[] Damage(byte[] whole, Random random, int kind)
    {
        byte[] copy = [.. whole];
        // Lies between 0 and the length less one, so a cut loses at least one byte: of 200 bytes,
        // 199 at most remain. The file must not be empty, as a flip needs a byte to work on.
        int at = random.Next(whole.Length);
        switch (kind)
        {
            case 0:
                return whole[..at];
            case 1:
                // The mask is drawn from 1 to 255; a mask of 0 would leave the byte unchanged.
                copy[at] ^= (byte)random.Next(1, 256);
                return copy;
            case 2:
                // Clears 1 to 16 bytes and stops at the end of the file: with 100 bytes, a start
                // at 95 and a draw of 10, only the last five are cleared.
                int end = Math.Min(whole.Length, at + random.Next(1, 17));
                Array.Clear(copy, at, end - at);
                // Bytes that were zero already leave the copy equal to the file, in which case it
                // is cut instead.
                return copy.AsSpan().SequenceEqual(whole) ? whole[..at] : copy;
            default:
                byte[] junk = new byte[random.Next(1, 17)];
                random.NextBytes(junk);
                return [.. whole, .. junk];
        }
    }
}
