/*
 * Each test finishes some progress, disturbs the game, and then opens it again on the same data
 * folder to compare what is left. For the kill and the full disk the game runs in an
 * IsolatedProcess, with SaveOverAndOver and PlayOnAFullDisk as the code of that process; the first
 * reports through lines on its output, the second through its exit code. The vanishing server
 * needs no process of its own and is played in the sandbox.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

/// <summary>The game ended by a kill, starved of disk, or left by its server: what it had finished writing stays.</summary>
public sealed class CrashJourneys
{
    /// <summary>
    /// The longest wait for a line from the other process, or for that process to end.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    [Fact]
    public void KillsWhileSavingLoseNoFinishedSaveNorTheProfile()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path, Offline = true };
        string id = "";
        List<int> finished = [];
        Isolated.Run(() =>
        {
            using var game = Tours.OpenFair(options);
            (id, Profile.MusicVolume) = (Profile.Id, 0.25f);
            finished = [game.SaveNow()];
        });

        // The fixed seed repeats the same counts and pauses on each run, though the exact point of
        // the kill still depends on the speed of the machine.
        var random = new Random(13);
        for (int round = 0; round < 3; round++)
        {
            using var run = new IsolatedProcess(() => SaveOverAndOver(options));
            // Waits for one to three finished saves, as the upper bound of Next is exclusive.
            // Other output is skipped without counting.
            for (int saves = random.Next(1, 4); saves > 0;)
            {
                string line = run.NextLine(Patience) ?? throw new JourneyException($"The game ended by itself.\n{run.Errors}");
                if (line.StartsWith("saved ", StringComparison.Ordinal))
                {
                    // The number follows the six characters of "saved ", so "saved 7" adds 7.
                    finished.Add(int.Parse(line[6..]));
                    saves--;
                }
            }

            // Into the middle of the next save, or of the writes that follow one.
            Thread.Sleep(random.Next(0, 400));
            run.Kill();
        }

        Isolated.Run(() =>
        {
            using var game = Tours.OpenFair(options);
            Assert.Equal(id, Profile.Id);
            // The kill may fall before or after the last write of the profile, so either of the
            // two volumes is right; any other value would mean a lost or damaged profile.
            Assert.Contains(Profile.MusicVolume, new[] { 0.25f, 0.75f });
            // The reported saves must be among the listed ones. More may be listed, because a save
            // can finish just before the kill and never be reported.
            Assert.Superset(finished.ToHashSet(), Profile.SaveIds.ToHashSet());
            foreach (int save in finished)
            {
                Assert.NotNull(SaveGameSystem.LoadInfo(save));
                game.LoadNow(save);
            }
        });
    }

    [Fact]
    public void AFullDiskKeepsTheLastSaveAndTheProfile()
    {
        using var folder = new TempFolder();
        using var disk = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path, Offline = true };
        int saved = 0;
        string id = "";
        Isolated.Run(() =>
        {
            using var game = Tours.OpenFair(options);
            (id, Profile.MusicVolume) = (Profile.Id, 0.25f);
            saved = game.SaveNow();
        });

        // A small disk of its own holds a copy of the data folder, and is filled to the brim before the game starts on it.
        string shell = $"""
            unshare -rm sh -c 'mount -t tmpfs -o size=64m tmpfs {disk.Path} && cp -a {folder.Path}/. {disk.Path}/ \
            && (dd if=/dev/zero of={disk.Path}/filler bs=64k 2>/dev/null; true) && "$@"; code=$?; rm -f {disk.Path}/filler; \
            rm -rf {folder.Path}/*; cp -a {disk.Path}/. {folder.Path}/; exit $code' sh "$@"
            """;
        var starved = options with { DataFolder = disk.Path };
        // The recordings of play go at each start; they are no progress.
        var before = Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
            .Where(file => !file.StartsWith(Path.Combine(folder.Path, "users"), StringComparison.Ordinal)).ToDictionary(file => file, File.ReadAllBytes);
        using (var run = new IsolatedProcess(() => PlayOnAFullDisk(starved, saved), shell))
        {
            run.WaitForSuccess(Patience);
        }

        // Nothing could be written, so every file is as it was; the action log may have grown by whole records into its last block.
        Assert.All(before, file =>
        {
            byte[] now = File.ReadAllBytes(file.Key);
            // For an action log only the old length is compared: a log of 100 bytes that grew to
            // 130 must still begin with the same 100.
            Assert.Equal(file.Value, file.Key.EndsWith(".actions", StringComparison.Ordinal) ? now[..file.Value.Length] : now);
        });
        Isolated.Run(() =>
        {
            using var game = Tours.OpenFair(options);
            // The title shows that the old save survived, since the starved game tried to write
            // "Over" in its place.
            Assert.Equal((id, 0.25f, "Half-way"), (Profile.Id, Profile.MusicVolume, SaveGameSystem.LoadInfo(saved)!.title));
            game.LoadNow(saved);
        });
    }

    [Fact]
    public void AServerThatVanishesDuringAnUploadLeavesTheGamePlayableAndLosesNothing()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path, StartTime = new DateTime(2030, 3, 1, 20, 0, 0, DateTimeKind.Utc) };
        Sandbox.Game(game =>
        {
            game.SignInAsGuest();
            // Shortened so that the upload to the vanished server gives up within seconds.
            Web.Patience = TimeSpan.FromSeconds(2);
            Profile.PuzzleSolved("Before");
            Profile.Upload();
            // One frame lets the upload begin before the server goes, so that it is cut off midway
            // and not refused from the start.
            game.Frames(1).HostedServer!.Dispose();
            game.Until(() => !Profile.IsUploading);
            Profile.PuzzleSolved("After");

            ProgressLoading.Load(FairScene.Name);
            game.Until(() => game.IsIn(FairScene.Name)).TakeControl().Hold(1, Key.W);
            game.SaveNow();
            game.Upload();
        }, options: options);

        Sandbox.Game(game =>
        {
            game.SignInAsGuest();
            // One puzzle was solved before the server went and one after, and a new session on the
            // same folder must count both.
            Assert.Equal(2, Profile.PuzzleCompleted);
        }, options: options);
    }

    /// <summary>
    /// Runs in the other process until it is killed, as the loop has no end. The line is printed
    /// only after SaveNow returns, so each reported number is a finished save.
    /// </summary>
    private static void SaveOverAndOver(JourneyOptions options)
    {
        using var game = Tours.OpenFair(options);
        for (int round = 0; ; round++)
        {
            // Alternates from 0.75, so each round changes the profile, beginning with a value
            // other than the 0.25 left by the first session.
            Profile.MusicVolume = round % 2 == 0 ? 0.75f : 0.25f;
            Console.WriteLine($"saved {game.SaveNow()}");
        }
    }

    /// <summary>
    /// Runs in the other process on the filled disk and tries both kinds of save: a new one, and
    /// one over the existing save. A failed assertion here reaches the test through the exit code.
    /// </summary>
    private static void PlayOnAFullDisk(JourneyOptions options, int saved)
    {
        using var game = Tours.OpenFair(options);
        List<int> listed = Profile.SaveIds;
        Profile.MusicVolume = 0.75f;
        int failed = game.Hold(1, Key.W).SaveNow();
        Profile.Instance.Run(SaveGameSystem._Save(saved, "Over", isAuto: false, isTemp: false));
        // The frames let the started save get under way; without them the wait could see that
        // nothing is saving yet and pass at once.
        game.Frames(2).Until(() => !SaveGameSystem.Saving).Seconds(2);

        // The player hears of it, and no part of either save is listed, uploaded or left on the disk.
        game.Until(() => Controls.Shows("The game could not be saved"), what: "the alert that the save failed");
        Assert.Equal(listed, Profile.SaveIds);
        Assert.DoesNotContain(game.Logged(LogLevel.Info), line => line.StartsWith("Trying to UploadSaveData", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(options.DataFolder!, "*.tmp", SearchOption.AllDirectories));
        Assert.False(SaveFiles.Exists(failed, Profile.SaveDataType.save));
    }
}
