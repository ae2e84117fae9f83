/*
 * Checks saving and loading from the bytes on disk up to the page on which a player picks a save.
 * Listeners registered under a key hand over their bytes when a save is made and get them back on
 * a load, so most tests save, change the live values and then see what a load restores. Saving
 * runs over several frames, as does a load that changes scene, so a test waits on
 * SaveGameSystem.Saving or IsLoading before it looks at the outcome. Files are also written by
 * hand with Layout, to stand for damaged, newer or swapped saves.
 */
namespace Lumarra.Tests;

public sealed class SaveGameTests
{
    private static readonly JourneyOptions Offline = new() { Offline = true };

    [Fact]
    public void ASavesFilesKeepTheirLayout() => Sandbox.Game(game =>
    {
        // Three listeners cover the three outcomes: one is written, one is ignored and one throws
        // while its data is collected.
        Listener.Add("a", 7);
        Listener.Add("skipped", 8);
        SaveGameSystem.Add("broken", new Listener { Fails = true });
        SaveGameSystem.ignoreKeys.Add("skipped");

        Steps save = SaveGameSystem._Save(SaveGameSystem.NextAutoSaveId, "Title", isAuto: true, isTemp: false);
        Profile.Instance.Run(save);
        // The throw from "broken" is reported once and must not stop the rest of the save.
        Assert.Single(game.TakeExceptions());
        game.Until(() => !SaveGameSystem.Saving);

        // After version 1 and the count of 3, each key is followed by the length of its data. "a"
        // has 8 bytes, its own version 1 and the value 7; the ignored and the failing key stay in
        // the file with length 0.
        Assert.Equal(KeptFile.Seal(Layout.Of(1, 3, "a", 8, 1, 7, "skipped", 0, "broken", 0)), Read("Saves/1.save"));
        Assert.Equal(KeptFile.Seal(Layout.Of(5, 1, "Title", Time.LocalNow.Ticks, "EmptyScene", true, false, 0, Time.UtcNow.Ticks)), Read("Saves/1.info"));
        Assert.Equal(KeptFile.Seal(Layout.Of(1, 1)), Read("save_system.data"));
        Assert.Equal(KeptFile.Seal(Layout.Of(1, 1)), Read(Profile.Id + ".saves"));
        Assert.Equal(Screen.Size, SaveGameSystem.LoadScreenShot(1)!.Size);
        // Ignored keys hold for one save, which empties the set when it is done.
        Assert.Empty(SaveGameSystem.ignoreKeys);
    }, options: Offline);

    [Fact]
    public void IdsRotateThroughFiveSlotsAndSkipThoseInUse() => Sandbox.Game(game =>
    {
        // Number 2 is taken by the profile's list and number 3 by a file on disk; either is enough
        // for a number to be passed over.
        Profile.AddSaveId(2);
        SaveGameSystem.SaveData(3, [0]);

        // With 2 and 3 left out, the five slots are 1, 4, 5, 6 and 7, and the sixth request goes
        // round to 1.
        Assert.Equal([1, 4, 5, 6, 7, 1], Enumerable.Range(0, 6).Select(_ => SaveGameSystem.NextAutoSaveId).ToList());
        // Asking for a temporary number does not reserve it, so 8 comes twice.
        Assert.Equal((8, 8), (SaveGameSystem.TempSaveId, SaveGameSystem.TempSaveId));

        // A temporary save is neither added to the profile's list nor given a screenshot.
        Save(game, 8, isTemp: true);
        Assert.Equal([2], Profile.SaveIds);
        Assert.Null(SaveGameSystem.LoadScreenShot(8));
    }, options: Offline);

    [Fact]
    public void AListThatCountsBelowNoneHoldsNoSavesAndIsNotDamaged() => Sandbox.Game(game =>
    {
        string list = Path.Combine(App.DataFolder, Profile.Id + ".saves");
        // The seal is whole and just the count is odd, so the list reads as empty, no ".damaged"
        // copy is made, and adding a number works as usual.
        File.WriteAllBytes(list, KeptFile.Seal(Layout.Of(-3)));
        Assert.Empty(Profile.SaveIds);
        Assert.False(File.Exists(list + ".damaged"));

        Profile.AddSaveId(4);
        Assert.Equal([4], Profile.SaveIds);
    }, options: Offline);

    [Fact]
    public void ASaveOutlivesItsCallerAndListenersThatGoMeanwhile() => Sandbox.Game(game =>
    {
        List<Listener> listeners = [.. Enumerable.Range(0, 25).Select(i => Listener.Add("key" + i, i + 1))];
        var caller = new Entity("Caller").Add<ConfirmDialog>();
        // The save is started on an entity that is destroyed at once, and "key20" is removed while
        // it runs. Neither may stop it from reaching the other listeners.
        caller.Run(SaveGameSystem._Save(1, "Title", isAuto: false, isTemp: false));
        caller.Entity.DestroyNow();
        SaveGameSystem.Remove("key20");
        game.Until(() => !SaveGameSystem.Saving);

        listeners.ForEach(listener => listener.Value = 0);
        SaveGameSystem.LoadSaveData(SaveGameSystem.LoadInfo(1)!);
        // Values run from 1 to 25 for key0 to key24, so the removed key20 is the one with 21; it
        // is no longer registered at the load and keeps its 0.
        Assert.Equal(Enumerable.Range(1, 25).Select(i => i == 21 ? 0 : i), listeners.Select(listener => listener.Value));
    }, options: Offline);

    [Fact]
    public void ASaveOfAnotherSceneIsAppliedOnceThatSceneHasStarted() => Sandbox.Game(game =>
    {
        // The null entry must be passed over both when saving and when loading. The scene is built
        // anew on each load with Rose and Weed active, so a hidden Weed can come from the save
        // alone.
        Scenes.Register("Garden", () =>
            new Entity("Saver").Add(new RestoreGameObjectActiveList { saveKey = "garden", objectList = [new("Rose"), null, new("Weed")] }));
        Scenes.LoadNow("Garden");
        Find.Named("Weed")!.SetActive(false);
        Save(game, 1);
        Scenes.LoadNow("EmptyScene");

        SaveGameSystem.LoadSaveData(SaveGameSystem.LoadInfo(1)!);
        game.Until(() => !SaveGameSystem.IsLoading);
        Assert.Equal((true, false), (Find.Named("Rose").Exists, Find.Named("Weed").Exists));
    }, options: Offline);

    [Fact]
    public void ASecondLoadWhileTheFirstChangesSceneIsRefusedAndLeavesTheFirstWhole() => Sandbox.Game(game =>
    {
        Scenes.Register("Garden", () => new Entity("Saver")
            .Add(new RestoreGameObjectActiveList { saveKey = "garden", objectList = [new("Rose"), new("Weed")] }));
        Scenes.LoadNow("Garden");
        Find.Named("Weed")!.SetActive(false);
        // The two saves are opposites: the first has Rose without Weed, the second Weed without
        // Rose. The end state thus tells which one was applied.
        Save(game, 1);
        Find.Named("Weed", includeInactive: true)!.SetActive(true);
        Find.Named("Rose")!.SetActive(false);
        Save(game, 2);
        Scenes.LoadNow("EmptyScene");

        SaveGameSystem.LoadSaveData(SaveGameSystem.LoadInfo(1)!);
        // Meant for the second load. Its refusal must clear the key at once, or the first load,
        // still under way, would skip "garden" and leave Weed showing.
        SaveGameSystem.ignoreKeys.Add("garden");
        SaveGameSystem.LoadSaveData(SaveGameSystem.LoadInfo(2)!);
        int keysLeft = SaveGameSystem.ignoreKeys.Count;
        game.Until(() => !SaveGameSystem.IsLoading).Until(() => !ProgressLoading.IsLoading).Seconds(12);

        Assert.Equal(("Garden", true, false), (Scenes.Current, Find.Named("Rose").Exists, Find.Named("Weed").Exists));
        Assert.Equal((1, 0), (Profile.LastSaveId, keysLeft));
        Assert.Contains("Save 2 is not loaded, as another save is loading", game.Logged(LogLevel.Warning));
    }, options: Offline);

    [Fact]
    public void DamagedAndNewerFilesAreReportedAndEndTheLoad() => Sandbox.Game(game =>
    {
        (Listener first, Listener second) = (Listener.Add("a", 0), Listener.Add("b", 0));
        // The description names the current scene, so each load below ends within the call and can
        // be checked right after it.
        var info = new SaveGameSystem.SaveInfo { saveId = 1, sceneName = Scenes.Current };
        // Only a save read to its end becomes the last one loaded; a cut one is mended to what can be read before it loads.
        (byte[] File, int First, string Error, int Last)[] cases =
        [
            (Layout.Of(2, 1, "a", 8, 1, 5), 0, "unsupported version: 2", 0),
            (Layout.Of(1, 2, "a", 8, 1, 6, "b", 8, 1), 6, SaveFiles.PathOf(1, Profile.SaveDataType.save) + " is damaged and no earlier copy is whole", 1),
            (Layout.Of(1, 2, "b", 8, 9, 1, "a", 8, 1, 7), 7, "unsupported version: 9", 1),
            (Layout.Of(1, 2, "gone", 4, 1, "a", 8, 1, 8), 8, "Listener with saveKey: gone is not registered", 1),
        ];
        // The first listener is not reset between cases, so the expected 0, 6, 7 and 8 differ to
        // show a stale value. In the second case "b" promises 8 bytes and has 4; in the third its
        // record has version 9, yet "a" after it is read; in the fourth the length of 4 lets the
        // reader step over the unknown key. The second listener stays 0 throughout.
        foreach ((byte[] file, int expected, string error, int last) in cases)
        {
            // Each on its own, with no earlier copy to fall back on.
            KeptFile.Delete(SaveFiles.PathOf(1, Profile.SaveDataType.save));
            SaveGameSystem.SaveData(1, file);
            Profile.LastSaveId = 0;
            SaveGameSystem.LoadSaveData(info);
            Assert.Equal((expected, 0, false, last), (first.Value, second.Value, SaveGameSystem.IsLoading, Profile.LastSaveId));
            Assert.StartsWith(error, game.Logged(LogLevel.Error)[^1]);
        }

        SaveGameSystem.SaveInfoOnDisk(1, Layout.Of(1, 1, "old", 5L, "Nowhere"));
        SaveGameSystem.LoadSaveData(SaveGameSystem.LoadInfo(1)!);
        Assert.Equal((false, "Save 1 names an unknown scene: Nowhere"), (SaveGameSystem.IsLoading, game.Logged(LogLevel.Error)[^1]));

        // In turn: a newer version with nothing after it, a description that stops after its
        // title, and a time of -1 ticks, which no DateTime can hold. None gives a description.
        foreach (byte[] damaged in new[] { Layout.Of(6), Layout.Of(4, 1, "cut"), Layout.Of(1, 1, "date", -1L, "Scene") })
        {
            SaveGameSystem.SaveInfoOnDisk(1, damaged);
            Assert.Null(SaveGameSystem.LoadInfo(1));
        }
    }, options: Offline);

    [Fact]
    public void ANewerSaveIsRefusedWhereThePlayerStandsAndANewerDescriptionIsListedAsSuch() => Sandbox.Game(game =>
    {
        var listener = Listener.Add("a", 3);
        Save(game, 1);
        Save(game, 2);
        // Save 1 has a readable description and newer data, so it is refused when its data is
        // examined. Save 2 has a newer description, so the list itself can already say so.
        SaveGameSystem.SaveData(1, Layout.Of(2, 1, "a", 8, 1, 5));
        // Names another scene than the current one, so that a refusal which came after the scene
        // change would show.
        SaveGameSystem.SaveInfoOnDisk(1, Layout.Of(5, 1, "Title", 5L, "MainMenu", false, false, 0, 1L));
        SaveGameSystem.SaveInfoOnDisk(2, Layout.Of(6, 2, "Later", 5L, "Vexa_Scene", false, false, 0, 9L, "more"));
        string scene = Scenes.Current;
        Profile.LastSaveId = 0;
        Profile.CurrentLanguageCode = LanguageCode.FR;

        var page = Assets.Spawn<UISaveGame>(SavesPage.LoadTemplate);
        game.Until(() => page.Items.Count == 2 && page.Items.All(item => item.nameText.Text.Length > 0));
        Assert.Equal("Sauvegardée par une version plus récente", page.Items.Single(item => item.SaveId == 2).nameText.Text);
        game.Click(LoadButton(page.Items.Single(item => item.SaveId == 2))).Frames(2);
        Assert.Contains("version plus récente", AlertText());
        game.Click("Accept").Frames(2);
        game.Click(LoadButton(page.Items.Single(item => item.SaveId == 1))).Seconds(3);

        Assert.Equal(scene, Scenes.Current);
        Assert.Contains("version plus récente", AlertText());
        // The listener keeps 3, not the 5 in the refused data, and the save does not become the
        // last one loaded.
        Assert.Equal((scene, 3, false, 0), (Scenes.Current, listener.Value, SaveGameSystem.IsLoading, Profile.LastSaveId));
    }, options: Offline);

    [Fact]
    public void TheSaveMadeLastIsOnTopWhateverTheClockSaidAndSwappedSlotsAreRefused() => Sandbox.Game(game =>
    {
        var listener = Listener.Add("a", 1);
        Save(game, 1);
        ((HeadlessHost)App.Host).StartTime -= TimeSpan.FromDays(1);
        listener.Value = 2;
        // Made later but stamped a day earlier, so sorting by clock time would put it below save
        // 1.
        Save(game, 2);

        var page = Assets.Spawn<UISaveGame>(SavesPage.LoadTemplate);
        game.Until(() => page.Items.Count == 2);
        Assert.Equal([2, 1], page.Items.Select(item => item.SaveId));
        page.Entity.Destroy();

        // Both slots' files trade places, as a hand in the folder might have moved them.
        foreach (string kind in new[] { ".info", ".save", ".jpg" })
        {
            var (one, two) = (Path.Combine(App.DataFolder, "Saves", "1" + kind), Path.Combine(App.DataFolder, "Saves", "2" + kind));
            // Goes by way of a third name, since File.Move throws when the target exists.
            File.Move(one, one + ".x");
            File.Move(two, one);
            File.Move(one + ".x", two);
        }

        listener.Value = 0;
        page = Assets.Spawn<UISaveGame>(SavesPage.LoadTemplate);
        game.Until(() => page.Items.Count == 2);
        game.Click(LoadButton(page.Items.Single(item => item.SaveId == 1))).Seconds(3);
        // The files carry their save's number inside, so after the swap slot 1 holds a description
        // that says 2, and the load is refused before the listener is touched.
        Assert.Contains("another save's number", AlertText());
        Assert.Equal((0, false), (listener.Value, SaveGameSystem.IsLoading));
    }, options: Offline);

    [Fact]
    public void AScreenshotThatCannotBeShownIsNotKept() => Sandbox.Game(game =>
    {
        Listener.Add("a", 1);
        Save(game, 1);

        // Noise where the picture belongs, as a server once sent and an earlier version kept.
        string shot = SaveFiles.PathOf(1, Profile.SaveDataType.screenshot);
        // A megabyte from a fixed seed, so each run meets the same bytes.
        var noise = new byte[1 << 20];
        new Random(1).NextBytes(noise);
        File.WriteAllBytes(shot, noise);

        var page = Assets.Spawn<UISaveGame>(SavesPage.LoadTemplate);
        // The item must still be listed with its title; the further second gives the picture time
        // to be tried and its file deleted.
        game.Until(() => page.Items is [{ Info.title: "Title" }]).Seconds(1);
        Assert.False(File.Exists(shot));
        Assert.Null(page.Items[0].thumbnail.Texture);
    }, options: Offline);

    /// <summary>
    /// Gives an empty text when no alert is open, so a check fails on the missing words and not on
    /// a null.
    /// </summary>
    private static string AlertText() =>
        Find.Named(GuiManager.OneButtonAlert) is { } alert ? Utils.findChildByName<Label>(alert, "msg")?.Text ?? "" : "";

    private static Button LoadButton(UISaveGameItem item) => Utils.findChildByName<Button>(item.Entity, "Load")!;

    /// <summary>
    /// Runs the save on the profile's instance and returns once it has ended and two more frames
    /// have passed, so callers can read the files straight away.
    /// </summary>
    internal static void Save(Journey game, int saveId, bool isTemp = false)
    {
        Profile.Instance.Run(SaveGameSystem._Save(saveId, "Title", isAuto: false, isTemp));
        game.Until(() => !SaveGameSystem.Saving).Frames(2);
    }

    private static byte[] Read(string path) => File.ReadAllBytes(Path.Combine(App.DataFolder, path));

    /// <summary>
    /// Holds one number. Its record is a four-byte version 1 and the four-byte value, which is the
    /// length 8 in the layouts written by hand. With Fails set it throws when asked for its data.
    /// </summary>
    internal sealed class Listener : SaveGameSystem.IListener
    {
        public int Value;
        public bool Fails;

        public static Listener Add(string key, int value)
        {
            var listener = new Listener { Value = value };
            SaveGameSystem.Add(key, listener);
            return listener;
        }

        public byte[] OnCollectSaveData(string key) =>
            Fails ? throw new InvalidOperationException() : SaveRecord.Write(1, writer => writer.Write(Value));

        public void OnLoadSaveData(string key, byte[] data) => SaveRecord.Read(data, 1, reader => Value = reader.ReadInt32());
    }
}
