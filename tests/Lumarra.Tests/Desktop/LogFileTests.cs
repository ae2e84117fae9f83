using Lumarra.Desktop;

namespace Lumarra.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void AHugeMessageIsCutAndAFullLogRollsSoThatLaterErrorsAreWritten()
    {
        using var folder = new TempFolder();
        using (new LogFile(folder.Path))
        {
            Log.Info($"Login reply : {new string('x', 125_000_000)}");
            string line = new('y', Log.LongestMessage);
            for (long written = 0; written <= LogFile.MostBytes; written += line.Length)
            {
                Log.Info(line);
            }

            Log.Error("Later failure");
        }

        string[] lines = File.ReadAllLines(folder.File("lumarra.log"));
        Assert.Contains(lines, line => line.EndsWith("Error: Later failure"));
        string earlier = File.ReadAllText(folder.File("lumarra.earlier.log"));
        Assert.Contains("(125000014 characters in all)", earlier);
        Assert.InRange(earlier.Length, LogFile.MostBytes, LogFile.MostBytes + Log.LongestMessage * 2);
    }
}
