/*
 * Checks the binary log in which the profile notes what the player did, byte for byte against
 * Layout.Of and by reading it with the server's LogReader. Records follow each other in the file,
 * so a wrong length in one would spoil the ones behind it; two of the tests guard against just
 * that.
 */
using Lumarra.Server;

namespace Lumarra.Tests;

public sealed class ActionLogTests
{
    [Fact]
    public void RecordsLieInTheFileAsTheServerExpectsThem() => Sandbox.Engine(game =>
    {
        (Profile.WalkTime, Profile.StopTime) = (3, 4);
        // The walk and stop times set above, 3 and 4, go into this record as the longs 3000 and
        // 4000.
        Profile.UpgradeSkill("Walking", 2, 3, 41);
        Profile.QuestComplete("Q", 1, 10);
        Profile.SaveSettings();
        Profile.SetImage([1, 2]);
        // An empty name leaves no record: the expected bytes go straight from the image to the
        // race.
        Profile.PavilionDiscovered("");
        Profile.RaceWin("R", 2);

        // One value serves for all the records, so no frame may run between the actions and this
        // line.
        long now = Profile.Action.UnixTimeNow;
        byte[] expected = Layout.Of(
            "UpgradeSkillActionV1", now, "Walking", 2, 3, 41, 3000L, 4000L,
            "QuestCompleteAction", now, "Q", 1, 10,
            "SettingsAction", now, "English", true, true, true,
            "SetImageAction", now, 2, (byte)1, (byte)2,
            "RaceWonAction", now, "R", 2);
        string file = Path.Combine(App.DataFolder, "log");
        Profile.Flush(file);
        Assert.Equal(expected, File.ReadAllBytes(file));
    });

    [Fact]
    public void TheServerReadsEveryKindOfRecordToItsEnd() => Sandbox.Engine(game =>
    {
        // Found by reflection, so a new kind of record is tested as soon as it exists. It needs a
        // constructor without parameters.
        var kinds = typeof(Profile).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Profile.Action)) && !type.IsAbstract);
        Assert.All(kinds, kind =>
        {
            byte[] bytes = SaveRecord.Bytes(((Profile.Action)Activator.CreateInstance(kind)!).Write);
            var reader = new LogReader(bytes);
            Assert.NotNull(reader.Next());
            Assert.Equal(bytes.Length, reader.End);
        });
    });

    [Fact]
    public void ACutRecordIsDroppedSoThatLaterOnesStayReadable() => Sandbox.Engine(game =>
    {
        string file = Path.Combine(App.DataFolder, "log");
        byte[] whole = Layout.Of("PuzzleSolvedAction", 5L, "P");
        // This record announces 100 image bytes and brings one, so it is cut.
        byte[] damaged = [.. whole, .. Layout.Of("SetImageAction", 6L, 100, (byte)1)];
        File.WriteAllBytes(file, damaged);

        var log = new ActionLog();
        // Start has to drop the cut record before anything is added; otherwise the login's bytes
        // would be read as the rest of the image.
        log.Start(file);
        log.Add(new LoginAction { ClientDate = 7 });
        log.StopAndFlush();
        Assert.Equal([.. whole, .. Layout.Of("LoginAction", 7L)], File.ReadAllBytes(file));
        Assert.Collection(game.Logged(LogLevel.Error),
            error => Assert.Contains("action log is cut", error),
            error => Assert.Contains($"it is kept as {file}.damaged", error));
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged"));

        // The count is in bytes from the start of the file, and what was added behind them stays.
        log.RemoveSent(file, whole.Length);
        Assert.Equal(Layout.Of("LoginAction", 7L), File.ReadAllBytes(file));
    });
}
