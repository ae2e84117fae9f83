/*
 * Checks stored data at three levels: SafeFile replaces a file wholly or not at all, KeptFile adds
 * a seal and a previous copy to mend from, and the preferences and key store carry values from one
 * run to the next. The KeptFile tests damage files on disk by hand, read them again, and look in
 * Recoveries for how each was mended and where the damaged one was set aside. Each test that
 * touches files works in its own TempFolder.
 */
namespace Lumarra.Tests;

public sealed class StorageTests
{
    [Fact]
    public void AWriteThatFailsLeavesTheOldContent()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress");
        SafeFile.WriteText(path, "old");
        // The failure comes after part of the content was written. It must reach the caller, and
        // the file must still hold what it held before.
        Assert.Throws<IOException>(() => SafeFile.Write(path, writer =>
        {
            writer.Write("half");
            throw new IOException();
        }));
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Fact]
    public void AKeptFileComesBackFromItsPreviousCopyAndSetsEachDamagedOneAside() => Sandbox.Engine(_ =>
    {
        using var folder = new TempFolder();
        string path = folder.File("progress");
        Func<byte[], bool> isWhole = content => content.Length % 2 == 0;
        // Clearing the lowest bit of the length drops an odd last byte, so 3 bytes become 2. A
        // single byte leaves nothing to save and gives null.
        Func<byte[], byte[]?> salvage = content => content.Length > 1 ? content[..(content.Length & ~1)] : null;
        KeptFile.Write(path, "good"u8);
        // The second write turns the first content into the previous copy, which can itself be
        // read as a kept file.
        KeptFile.Write(path, "best"u8);
        Assert.Equal("good"u8.ToArray(), KeptFile.Read(SafeFile.PreviousOf(path), isWhole, salvage));

        byte[] best = File.ReadAllBytes(path);
        // Four kinds of damage to the sealed bytes: the last one missing, one too many, the first
        // one changed, and the bare content without its seal. The last has an even length, so only
        // the sealed previous copy gives it away.
        foreach (byte[] damaged in new[] { best[..^1], [.. best, 0], [(byte)'x', .. best[1..]], "best"u8.ToArray() })
        {
            File.WriteAllBytes(path, damaged);
            Assert.Equal("good"u8.ToArray(), KeptFile.Read(path, isWhole, salvage));
            Assert.Equal(damaged, File.ReadAllBytes(KeptFile.Recoveries[^1].AsidePath));
            Assert.True(KeptFile.Recoveries[^1].FromPrevious);
            // Puts a sealed "best" in place again with "good" as its previous copy, which the next
            // round relies on.
            KeptFile.Write(path, "best"u8);
        }

        // An unsealed file that its form calls whole is one from before seals, unless its previous copy is sealed.
        Assert.Equal(4, KeptFile.Recoveries.Count);
        // Names already taken get a number from 2 on, so no damaged file overwrites an earlier
        // one.
        Assert.Equal([path + ".damaged", path + ".damaged-2", path + ".damaged-3", path + ".damaged-4"], KeptFile.Recoveries.Select(r => r.AsidePath));
        // The previous copy must go too, or its seal would make the unsealed file below count as
        // damaged.
        KeptFile.Delete(path);
        File.WriteAllBytes(path, "old!"u8.ToArray());
        Assert.Equal("old!"u8.ToArray(), KeptFile.Read(path, isWhole, salvage));

        // Nothing good at all: what can be read of it takes its place, for this read and every later one; the damaged file lies aside.
        File.WriteAllBytes(path, "odd"u8.ToArray());
        // Three reads add just one recovery, from 4 to 5: the first puts the salvaged "od" in
        // place, and the later ones find a good file.
        for (int read = 0; read < 3; read++)
        {
            Assert.Equal("od"u8.ToArray(), KeptFile.Read(path, isWhole, salvage));
        }

        Assert.Equal((5, FileRecovery.Mending.Partly), (KeptFile.Recoveries.Count, KeptFile.Recoveries[^1].How));
        Assert.Equal("odd"u8.ToArray(), File.ReadAllBytes(KeptFile.Recoveries[^1].AsidePath));

        // Of what cannot be read at all, nothing is given, and the next read starts anew without a word.
        File.WriteAllBytes(path, "x"u8.ToArray());
        Assert.Null(KeptFile.Read(path, isWhole, salvage));
        // The first read has already set the damaged file aside, so this one finds nothing to mend
        // and adds no recovery.
        Assert.Null(KeptFile.Read(path, isWhole, salvage));
        Assert.Equal((6, FileRecovery.Mending.Anew), (KeptFile.Recoveries.Count, KeptFile.Recoveries[^1].How));
    });

    [Fact]
    public void AFolderInAKeptFilesPlaceIsSetAsideAndTheFileWrittenAnew() => Sandbox.Engine(_ =>
    {
        using var folder = new TempFolder();
        string path = folder.File("progress");
        KeptFile.Write(path, "good"u8);
        KeptFile.Write(path, "best"u8);
        File.Delete(path);
        // The folder is given content, so it is not merely an empty one that is moved out of the
        // way.
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        // On reading, the copy before it comes back; on writing, the game's own content takes the place.
        Assert.Equal("good"u8.ToArray(), KeptFile.Read(path, _ => true, _ => null));
        // The read above put a file back at this path, so it has to go before a folder can take
        // its place.
        File.Delete(path);
        Directory.CreateDirectory(path);
        KeptFile.Write(path, "next"u8);
        Assert.Equal("next"u8.ToArray(), KeptFile.Read(path, _ => true, _ => null));
        Assert.Equal([FileRecovery.Mending.FromPrevious, FileRecovery.Mending.Rewritten], KeptFile.Recoveries.Select(r => r.How));
        Assert.All(KeptFile.Recoveries, recovery => Assert.True(Directory.Exists(recovery.AsidePath)));
    });

    [Fact]
    public void AReplacementCutBetweenItsRenamesIsFinished() => Sandbox.Engine(_ =>
    {
        using var folder = new TempFolder();
        string path = folder.File("progress");
        KeptFile.Write(path, "good"u8);
        KeptFile.Write(path, "best"u8);

        // What a write leaves when it is killed after the first of its renames.
        File.Move(path, SafeFile.TemporaryOf(path));

        Assert.Equal("best"u8.ToArray(), KeptFile.Read(path, _ => true, _ => null));
        // The newer content wins over the previous copy, and since nothing was damaged no recovery
        // is recorded.
        Assert.Equal((false, 0), (File.Exists(SafeFile.TemporaryOf(path)), KeptFile.Recoveries.Count));

        // A file deleted with its copies stays deleted.
        KeptFile.Delete(path);
        Assert.Null(KeptFile.Read(path, _ => true, _ => null));
    });

    /// <summary>
    /// A plain name is not empty, does not climb upwards, and has no separator or drive prefix.
    /// Both kinds of slash are refused whatever the system, so a name is judged alike everywhere.
    /// </summary>
    [Theory]
    [InlineData("3f2c1a9e-0b7d-4c55-9e21-6a1f0c8d7b34", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("a/b", false)]
    [InlineData(@"a\b", false)]
    [InlineData("C:a", false)]
    public void PlainNamesStayInTheirFolder(string name, bool plain) => Assert.Equal(plain, SafeFile.IsPlainName(name));

    [Fact]
    public void ValuesOutliveARunUnlessEditedDamagedOrMeantForMemory()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path };
        // The two runs share only the options and so the folder; what the second one reads must
        // have come from disk.
        Isolated.Run(() =>
        {
            using var game = Journey.Empty(options);
            Preferences.SetInt("credit", 40);
            ProtectedPreferences.SetText("kept", "as it was");
            ProtectedPreferences.SetText("edited", "bronze");
            KeyStore.Set("cookie", "crumb", WithoutKeyStore.OwnerOnlyFile);
            KeyStore.Set("password", "Lantern42", WithoutKeyStore.MemoryOnly);
            Assert.Equal("Lantern42", KeyStore.Get("password"));
        });

        Assert.All(Directory.GetFiles(folder.Path), file => Assert.DoesNotContain("Lantern42", File.ReadAllText(file)));
        // The bits are read and write for the owner and nothing for anyone else. Windows has no
        // such modes, and the check before it keeps the call from being made there.
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(folder.File("keys.json")) == (UnixFileMode)0b110_000_000);
        // Changes one protected value behind the program's back. The second run must refuse that
        // value alone and still give the other one from the same file.
        File.WriteAllText(folder.File("protected.json"), File.ReadAllText(folder.File("protected.json")).Replace("bronze", "gold"));
        // Cuts the file off in the middle of a value, so it no longer parses and the fallback of
        // -1 is returned.
        File.WriteAllText(folder.File("preferences.json"), "{ \"credit\": \"4");
        Isolated.Run(() =>
        {
            using var game = Journey.Empty(options);
            Assert.Equal(("as it was", "none"), (ProtectedPreferences.GetText("kept"), ProtectedPreferences.GetText("edited", "none")));
            // The value meant for memory only is gone in the second run, while the one allowed
            // into a file is still there.
            Assert.Equal(("crumb", ""), (KeyStore.Get("cookie"), KeyStore.Get("password")));
            Assert.Equal(-1, Preferences.GetInt("credit", -1));
            Assert.Equal(2, game.Logged(LogLevel.Error).Count);
        });
        // The unreadable file is kept under another name rather than lost.
        Assert.True(File.Exists(folder.File("preferences.json.damaged")));
    }
}
