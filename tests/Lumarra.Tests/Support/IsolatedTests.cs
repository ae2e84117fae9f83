/*
 * Checks that variables captured by an isolated run go in and come back changed, and that a failed
 * assertion or a logged exception inside it reaches the caller as a JourneyException.
 */
namespace Lumarra.Tests;

public sealed class IsolatedTests
{
    [Fact]
    public void CapturedVariablesTravelThereAndBack()
    {
        var (key, words, answer) = (Key.F3, new List<string> { "there" }, 0.1f);
        Isolated.Run(() => (answer, words) = (answer + (int)key, [.. words, "back"]));
        Assert.Equal(0.1f + (int)Key.F3, answer);
        Assert.Equal(["there", "back"], words);
    }

    [Fact]
    public void FailuresAndLoggedExceptionsFailTheRun()
    {
        Assert.Contains("sought", Assert.Throws<JourneyException>(() => Isolated.Run(() => Assert.Fail("sought"))).Message);
        // Nothing is thrown in this body; logging alone must fail the run.
        Assert.Contains("logged", Assert.Throws<JourneyException>(() => Sandbox.Engine(_ => Log.Exception(new IOException()))).Message);
    }
}
