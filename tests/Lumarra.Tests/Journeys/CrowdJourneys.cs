/*
 * Follows the visitors of the opened fair, with time moving only as the journey runs frames or
 * seconds. One test has a CrowdTeleport make a visitor and watches its talk flags over the first
 * quarter of a second. The other takes two live visitors, forces them together and watches
 * pauseAgentFor, the seconds that a visitor still has to wait.
 */
namespace Lumarra.Tests;

/// <summary>The visitors that keep near the player: when they are made, and how two that meet get past each other.</summary>
public sealed class CrowdJourneys
{
    [Fact]
    public void AVisitorMadeBesideThePlayerTakesNoTalkInItsFirstMoments() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var crowd = Find.All<CrowdTeleport>()[0];
        var walked = Find.All<CrowdNPC>(includeInactive: true).Select(visitor => visitor.path).ToHashSet();
        // Inactive visitors count as walkers too, so the path chosen is one that no visitor holds.
        var path = crowd.paths.First(path => !walked.Contains(path));

        crowd.TeleportTo(path, path.GetPoint(0));
        var made = crowd.currentNPC!;
        Assert.False(made.enableTalk);
        game.Seconds(0.1f);
        Assert.False(made.enableTalk);
        // Brings the total to 0.25 s, so talk has to open between 0.1 s and 0.25 s after the
        // visitor is made.
        game.Seconds(0.15f);
        Assert.True(made is { enableTalk: true, clickToTalk: true });
    });

    [Fact]
    public void OfTwoVisitorsThatMeetTheSlowerWaitsAndThenBothGoOn() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        game.Until(() => Find.All<CrowdTeleport>().Count(crowd => crowd.currentNPC is { IsLive: true }) >= 2);
        var pair = Find.All<CrowdTeleport>().Select(crowd => crowd.currentNPC).OfType<GenericNPC>().Where(npc => npc.IsLive).ToArray();
        var (own, other) = (pair[0], pair[1]);
        (own.MoveSpeed, other.MoveSpeed) = (1.5f, 1.2f);

        // Kept beside each other until the check comes round.
        for (int frame = 0; frame < 4 * 60 && own.pauseAgentFor <= 0 && other.pauseAgentFor <= 0; frame++)
        {
            // Put back on each frame, because at 1.5 and 1.2 the two would drift apart before the
            // check.
            other.Teleport(own.Transform.Position + own.Transform.Right * 4);
            game.Frames(1);
        }

        Assert.True(other.pauseAgentFor > 0);
        Assert.Equal(0, own.pauseAgentFor);
        var waitedAt = other.Transform.Position;
        game.Seconds(1);
        Assert.InRange(Vector3.Distance(waitedAt, other.Transform.Position), 0, 0.05f);
        Assert.Equal(0, own.pauseAgentFor);

        game.Until(() => other.pauseAgentFor <= 0, seconds: 3).Seconds(1);
        Assert.True(Vector3.Distance(waitedAt, other.Transform.Position) > 0.3f, "the slower one walks on after its wait");
    });
}
