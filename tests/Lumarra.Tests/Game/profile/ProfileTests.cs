/*
 * Checks the player's profile: how electron amounts are written, how time in and out of the game
 * pays, how the daily streak moves, and what a change of user keeps. Profile is static state, so
 * the tests that touch it run inside a Sandbox.Game session and set it up there. Tests that span
 * several sessions go through Play, which starts a game on a given data folder at a given time;
 * what one session leaves in the folder is what the next one reads, so the order of the calls
 * matters.
 */
using CsCheck;

namespace Lumarra.Tests;

public sealed class ProfileTests
{
    private static readonly DateTime Noon = new(2030, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Under 1000 no decimals are shown and a half goes to the even number, so 2.5 gives 2. 999.5
    /// rounds to 1000 yet gets no K, while 1000 itself reads 1 K.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(999.5f, "1000")]
    [InlineData(1000, "1 K")]
    [InlineData(1500, "1.5 K")]
    [InlineData(12345, "12.35 K")]
    [InlineData(1_234_567, "1.23 M")]
    [InlineData(2e9f, "2 B")]
    [InlineData(1e12f, "1 T")]
    public void AmountsAreShortened(float amount, string text) => Assert.Equal(text, Profile.ElectronsText(amount));

    [Fact]
    public void TwoAmountsAreShownAlikeExactlyWhenTheirTextsAreEqual() =>
        Gen.Select(Gen.Float[0, 2e6f], Gen.Float[0, 40], Gen.Int[0, 3]).Sample((amount, step, scale) =>
        {
            // The scale makes the factor 1, 100, 10,000 or 1,000,000, so pairs range from nearly
            // equal to about 40 million apart, and both alike and differing texts come up.
            float other = amount + step * MathF.Pow(10, scale * 2);
            bool alike = Profile.ElectronsShownAs(amount) == Profile.ElectronsShownAs(other);
            return alike == (Profile.ElectronsText(amount) == Profile.ElectronsText(other));
        });

    [Fact]
    public void OnlyTheTickCountsSecondsAndItPaysUpToJustAboveTheCap() => Sandbox.Game(game =>
    {
        ElectronData wheel = Profile.ElectronsData[0];
        Profile.Electrons = wheel.max;
        Assert.Equal(wheel.stopRatePerSec * 60, Profile.GenerateRatePerMin);
        Assert.Equal(0, Profile.StopTime);

        // Three whole seconds pass in 3.5. The first finds the amount at the cap and still pays,
        // which lifts it above; the next two add nothing, though StopTime counts all three.
        game.Seconds(3.5f);
        Assert.Equal((wheel.max + wheel.stopRatePerSec, 3), (Profile.Electrons, Profile.StopTime));
    }, options: new() { Offline = true });

    [Fact]
    public void OfflineTimePaysOnceAndNeverNegatively()
    {
        using var folder = new TempFolder();
        using var crashed = new TempFolder();
        (string path, string crashedPath) = (folder.Path, crashed.Path);

        Play(path, Noon, game => { });
        // Three hours are 10,800 whole seconds, the odd half being dropped, and they pay 10.8
        // electrons, or 0.001 a second.
        Play(path, Noon.AddHours(3).AddSeconds(0.5), game =>
        {
            Assert.Equal((10_800, 10.8), (Profile.OfflineSeconds, Math.Round(Profile.Electrons, 2)));
            // Copied while the session is still open, so the copy holds what a crash at this
            // moment would leave.
            foreach (string file in Directory.GetFiles(path))
            {
                File.Copy(file, Path.Combine(crashedPath, Path.GetFileName(file)));
            }
        });
        // Still 10.8 an hour later: the copied files neither pay the three hours again nor add the
        // 3.6 that a fourth would bring.
        Play(crashedPath, Noon.AddHours(4), game => Assert.Equal(10.8, Profile.Electrons, 2));
        // The clock now stands three hours before the last session, and the negative span must
        // take nothing away.
        Play(path, Noon, game => Assert.Equal(10.8, Profile.Electrons, 2));
    }

    [Fact]
    public void TheStreakGrowsByDayAndEndsAfterSevenOrAGap()
    {
        using var folder = new TempFolder();
        Play(folder.Path, Noon, game => Profile.ConsecutiveDayes = 6);
        // Thirteen hours after noon is 1:00 on the next date, so the date counts and not a full 24
        // hours.
        Play(folder.Path, Noon.AddHours(13), game => Assert.Equal(7, Profile.ConsecutiveDayes));
        Play(folder.Path, Noon.AddDays(2), game =>
        {
            Assert.Equal(0, Profile.ConsecutiveDayes);
            Profile.ConsecutiveDayes = 3;
        });
        // From 3 March to 5 March a day is left out, which ends the streak of 3.
        Play(folder.Path, Noon.AddDays(4), game => Assert.Equal(0, Profile.ConsecutiveDayes));
    }

    [Fact]
    public void AUserSwitchCarriesOnlyLanguageAndQualityAndEachUserGetsTheirOwnBack() => Sandbox.Game(game =>
    {
        string first = Profile.Id;
        (Profile.CurrentLanguageCode, Profile.Quality, Profile.Electrons, Profile.MusicVolume) = (LanguageCode.FR, 100, 40, 0.2f);
        Profile.ReportAchievmentProgress("WinMarsRace", 100);
        SkillTree.Instance.UnlockNode("Spheres");
        SaveGameSystem.Save(1, "mine", [1], null, isAuto: false, isTemp: true);

        Profile.SetPath("second");
        Assert.Equal((LanguageCode.FR, 100, 0, 1), (Profile.CurrentLanguageCode, Profile.Quality, Profile.Electrons, Profile.MusicVolume));
        Assert.False(Profile.IsAchievementDone("WinMarsRace"));
        Assert.True(SkillTree.Instance.GetNode("Spheres")!.IsLocked);
        Assert.Null(SaveGameSystem.LoadInfo(1));
        // The second user leaves in Russian, so going back to the first has a change to announce.
        Profile.CurrentLanguageCode = LanguageCode.RU;
        SkillTree.Instance.UnlockNode("Fly 1");
        SaveGameSystem.Save(1, "theirs", [2], null, isAuto: false, isTemp: true);

        LanguageCode announced = default;
        GenericCallBack.OnLanguageChanged += code => announced = code;
        Profile.SetPath(first);
        Assert.Equal((LanguageCode.FR, 40, "mine"), (announced, Profile.Electrons, SaveGameSystem.LoadInfo(1)?.title));
        Assert.Equal(["Single Wheel", "Spheres"], SkillTree.Instance.nodes.Where(node => !node.IsLocked).Select(node => node.name));
        // The second user's log holds their own unlock alone; a record for Spheres here would mean
        // that the first user's actions had leaked across.
        byte[] secondLog = File.ReadAllBytes(Profile.FileOf("second", ".actions"));
        Assert.Equal(Layout.Of("UnlockSkillAction", Profile.Action.UnixTimeNow, "Fly 1"), secondLog);
    }, options: new() { Offline = true });

    private static void Play(string folder, DateTime at, Action<Journey> test) =>
        Sandbox.Game(test, options: new() { DataFolder = folder, StartTime = at, Offline = true });
}
