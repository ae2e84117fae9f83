/*
 * Writes one enormous message and then enough long lines to fill the log, and checks the two files
 * left behind: the current one must hold the last error, the earlier one the cut message.
 */
using Lumarra.Desktop;

namespace Lumarra.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void AHugeMessageIsCutAndAFullLogRollsSoThatLaterErrorsAreWritten()
    {
        // A message is cut to about 4,000 characters, and the log rolls at about 20 MB.
        const int LongestMessage = 4000, Stamp = 100;
        const long RollsAt = 20_000_000;
        using var folder = new TempFolder();
        // The log is disposed before its files are read.
        using (new LogFile(folder.Path))
        {
            Log.Info($"Login reply : {new string('x', 125_000_000)}");
            string line = new('y', LongestMessage);
            // Counts only the message text, 5,001 lines of 4,000, so the stamps come on top and
            // the limit is surely passed.
            for (long written = 0; written <= RollsAt; written += line.Length)
            {
                Log.Info(line);
            }

            Log.Error("Later failure");
        }

        string[] lines = File.ReadAllLines(folder.File("lumarra.log"));
        Assert.Contains(lines, line => line.EndsWith("Error: Later failure"));
        Assert.True(File.Exists(folder.File("lumarra.earlier.log")), "the log did not roll after 20 MB");
        string earlier = File.ReadAllText(folder.File("lumarra.earlier.log"));
        Assert.InRange(earlier.Length, RollsAt, RollsAt + 2 * (LongestMessage + Stamp));
        string cut = earlier.Split('\n').Single(line => line.Contains("Login reply"));
        // 14 characters of "Login reply : " and 125,000,000 of x.
        Assert.EndsWith("(125000014 characters in all)", cut);
        Assert.InRange(cut.Length, LongestMessage, LongestMessage + Stamp);
    }
}
