/*
 * Records one player's route against a test server, then opens the fair in a second isolated run
 * with the same options and watches the ghost that replays it. The two runs share only the
 * server's options and the two positions captured outside the lambdas.
 */
namespace Lumarra.Tests;

public sealed class ReplayJourneys
{
    [Fact]
    public void AnotherPlayerSeesAGhostFollowTheRouteAndRewindingUndoesIt()
    {
        using var server = new TestServer();
        var options = server.Options();
        var (halfway, end) = (Vector3.Zero, Vector3.Zero);
        Isolated.Run(() =>
        {
            using var game = Tours.OpenFair(options);
            var player = PlayerController.Instance!;
            game.Hold(2, Key.W).Seconds(1);
            halfway = player.Transform.Position;
            player.SwitchRobot("2 Wheels");
            game.Hold(1.5f, Key.D).Seconds(3);
            end = player.Transform.Position;
            game.LeaveAndUpload();
        });

        Isolated.Run(() =>
        {
            using var game = Tours.OpenFair(options);
            game.Until(() => Replays.Ghost?.Get<MoveBehaviour>()?.speed > 0.9f, seconds: 120);
            var first = Replays.Ghost!;
            var session = first.Session!;
            // The ghost must have no enabled collider, its children included.
            Assert.DoesNotContain(first.GetAllInChildren<Collider>(), collider => collider.Enabled);

            // The ghost reads its recording once and steps through it, rather than asking the database ten times a second.
            long asked = DatabaseWorker.Served;
            game.Until(() => IsGhostAt(halfway)).Until(() => IsGhostAt(end));
            Assert.InRange(DatabaseWorker.Served - asked, 0, 20);
            // The robot switch in the recording hands over to another ghost entity, leaving the
            // first inactive but still existing.
            Assert.False(first.Entity.Active);
            Assert.InRange(Replays.Ghost!.ID, 1001, 1999);

            // Playing backwards past the switch removes the second ghost and makes the first one
            // current again, down to the starting spot.
            session.PlaySpeed = -1;
            var second = Replays.Ghost;
            game.Until(() => !second.Exists).Seconds(0.1f);
            Assert.Same(first, Replays.Ghost);
            game.Until(() => IsGhostAt(Spots.PlayerStart.Position));

            // Running forwards past the end disposes of the session and both ghosts.
            session.PlaySpeed = 4;
            game.Until(() => !session.Exists);
            Assert.False(first.Exists || Replays.Ghost.Exists);
            Assert.Empty(game.Logged(LogLevel.Warning));
        });
    }

    private static bool IsGhostAt(Vector3 place) => Replays.Ghost is { } ghost && Vector3.FlatDistance(ghost.Transform.Position, place) < 1;
}
