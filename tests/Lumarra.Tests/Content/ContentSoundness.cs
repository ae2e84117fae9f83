/*
 * Passes when the content check finds no problems, joined one per line.
 */
namespace Lumarra.Tests;

public sealed class ContentSoundness
{
    [Fact]
    public void EveryAssetAndScenePassesTheContentCheck() => Assert.Equal("", string.Join('\n', ContentCheck.FindProblems()));
}
