/*
 * Opens the fair once and clicks through the quality settings, comparing one frame later how many
 * direct children of "Balloons" and "Crowds" are active.
 */
namespace Lumarra.Tests;

public sealed class QualityJourneys
{
    [Fact]
    public void TheSettingsQualitySwitchesTheBalloonsAndHowManyVisitorsStroll() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var (balloons, crowds) = (Find.Named("Balloons")!.Transform, Find.Named("Crowds")!.Transform);
        game.Press(Key.Escape).Click("Settings").Seconds(0.5f);
        // After High, each step changes at least one count, so a dead click fails: Low to Medium
        // moves only strollers.
        foreach (var (tier, flying, strolling) in new[] { ("High", 8, 12), ("Low", 4, 8), ("Medium", 4, 12), ("Ultra", 8, 12) })
        {
            game.Click(tier).Frames(1);
            Assert.Equal((tier, flying, strolling), (tier, Active(balloons), Active(crowds)));
        }
    });

    private static int Active(Transform parent) => parent.Children.ToArray().Count(child => child.Entity.Active);
}
