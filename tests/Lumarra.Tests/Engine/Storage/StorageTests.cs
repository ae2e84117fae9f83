namespace Lumarra.Tests;

public sealed class StorageTests
{
    [Fact]
    public void AWriteThatFailsLeavesTheOldContent()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress");
        SafeFile.WriteText(path, "old");
        Assert.Throws<IOException>(() => SafeFile.Write(path, writer =>
        {
            writer.Write("half");
            throw new IOException();
        }));
        Assert.Equal("old", File.ReadAllText(path));
    }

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
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(folder.File("keys.json")) == (UnixFileMode)0b110_000_000);
        File.WriteAllText(folder.File("protected.json"), File.ReadAllText(folder.File("protected.json")).Replace("bronze", "gold"));
        File.WriteAllText(folder.File("preferences.json"), "{ \"credit\": \"4");
        Isolated.Run(() =>
        {
            using var game = Journey.Empty(options);
            Assert.Equal(("as it was", "none"), (ProtectedPreferences.GetText("kept"), ProtectedPreferences.GetText("edited", "none")));
            Assert.Equal(("crumb", ""), (KeyStore.Get("cookie"), KeyStore.Get("password")));
            Assert.Equal(-1, Preferences.GetInt("credit", -1));
            Assert.Equal(2, game.Logged(LogLevel.Error).Count);
        });
        Assert.True(File.Exists(folder.File("preferences.json.damaged")));
    }
}
