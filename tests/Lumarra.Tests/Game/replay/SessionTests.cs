/*
 * Checks how sessions are recorded to SQLite files and how replays are read back from files and
 * servers that cannot be relied on. Recording.AfterFair gets a recording under way, and
 * SessionController.Instance then gives the current session and its path. File work runs on the
 * database's own thread, so the tests let game time pass or wait on a condition before they look
 * at a result.
 */
using Microsoft.AspNetCore.Http;

namespace Lumarra.Tests;

public sealed class SessionTests
{
    [Fact]
    public void AFileHoldsTheSchemaAndEachChangeOnce() => Sandbox.Game(game =>
    {
        Recording.AfterFair();
        // The path is read before the second AfterFair, so the file opened below is the one this
        // stretch was recorded into, whatever Current is by then.
        string path = SessionController.Instance!.Current.SessionFile;
        var (thing, state) = (new Entity("Thing").Add<ObjectID>(), 3);
        thing.Entity.Add<ObjectMoveRecorder>();
        thing.Transform.Position = Vector3.One;
        game.Frames(1);
        thing.MirrorInt(thing, "state", () => state, _ => { });
        game.Seconds(1);
        state = 4;
        game.Seconds(1);
        thing.Entity.DestroyNow();
        Recording.AfterFair();
        game.Seconds(1);

        using var file = new SqliteFile(path, readOnly: true);
        // The master table lists indexes and views as well as tables, so 28 counts every schema
        // object except those SQLite names itself.
        Assert.Equal([28], file.Query("SELECT COUNT(*) FROM sqlite_master WHERE name NOT LIKE 'sqlite%'", row => row.Int(0)));
        // Five changes share one running order: the creation, the move, two values of the field
        // and the destruction. The move is the second of them. Two seconds and a frame of play put
        // the end just past 2.
        Assert.Equal([(7, 5, 1)], file.Query("SELECT version, order_count, sim_end_at > 2 FROM version, session_info", row => (row.Int(0), row.Int(1), row.Int(2))));
        Assert.Equal([2], file.Query("SELECT order_count FROM object_movement", row => row.Int(0)));
        // The field was watched over two seconds of frames but has a row only for 3 and for 4. The
        // columns for other kinds of value hold float.MinValue and null.
        Assert.Equal(
            [("ObjectID", float.MinValue, null, 3), ("ObjectID", float.MinValue, (string?)null, 4)],
            file.Query("SELECT component, value_float, value_string, value_int FROM object_fields", row => (row.Text(0), row.Float(1), row.Text(2), row.Int(3))));
    });

    /// <summary>
    /// The flag tells two outcomes apart. With false, the bad row is passed over without the error;
    /// with true, the file is refused with a logged line. The last case swaps a table for a view
    /// whose rows never end, so reading has to stop by itself.
    /// </summary>
    [Theory]
    [InlineData("UPDATE object_creations SET prefab = 'Robots/Single Wheel'", false)]
    [InlineData("UPDATE object_creations SET prefab = 'Ghosts/../GuiManager'", false)]
    [InlineData("UPDATE object_creations SET object_id = -999", false)]
    [InlineData("UPDATE object_creations SET pos_x = 'far'", true)]
    [InlineData("UPDATE object_creations SET pos_x = 9e999", true)]
    [InlineData("DROP TABLE session_info", true)]
    [InlineData("DROP TABLE object_destroys; CREATE VIEW object_destroys AS WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n) "
        + "SELECT i pos_x, i pos_y, i pos_z, i rot_x, i rot_y, i rot_z, i rot_w, i order_count, -i object_id, i time FROM n", true)]
    public void AHostileFileMakesNothing(string damage, bool isRefused) => Sandbox.Game(game =>
    {
        Recording.AfterFair();
        var controller = SessionController.Instance!;

        // The recording's own file, and so its folder, is made on the database's thread.
        game.Until(() => controller.Current.DB?.Opening.IsDone == true);
        SessionDatabase.Create(controller.GetSessionPath("theirs"), "theirs", "test", "them", 0);
        // The block closes the file before the controller opens it.
        using (var file = new SqliteFile(controller.GetSessionPath("theirs"), readOnly: false))
        {
            file.Run("UPDATE session_info SET sim_end_at = 9");
            file.Run("INSERT INTO object_creations VALUES (1, 1, 1, 'Ghosts/Single Wheel', 'Robot', '', 0, 0, 0, 0, 0, 0, 1, 0)");
            // Damage may hold several statements, split at the semicolon and run in turn, so no
            // case can have a semicolon inside a quoted value.
            Array.ForEach(damage.Split(';'), statement => file.Run(statement));
        }

        int roots = Scenes.Roots.Count;
        controller.RunSession("theirs");
        game.Seconds(1);
        Assert.Equal(roots, Scenes.Roots.Count);
        Assert.Equal(isRefused, game.Logged(LogLevel.Error).Exists(line => line.Contains("cannot be read")));
    });

    [Fact]
    public void ARecordingWhoseFileCannotBeMadeIsToldOfOnceAndLetGo() => Sandbox.Game(game =>
    {
        // A file where the folder of recordings belongs.
        File.WriteAllText(Path.Combine(App.DataFolder, "users"), "");
        Recording.AfterFair();
        var session = SessionController.Instance!.Current;
        game.Seconds(1);
        Assert.Null(session.DB);
        Assert.Single(game.Logged(LogLevel.Error), line => line.Contains("The session cannot be recorded"));
    });

    [Fact]
    public void HostileIdsAndDownloadsAreSkipped() => Sandbox.Game(game =>
    {
        using var server = new ScriptedServer(http => http.Response.WriteAsync("""["../../escape", 7, "rubbish"]""")).Use();
        new Entity("Session").Add(new SessionController { ReplayNumber = 3 });
        game.Until(() => game.Logged(LogLevel.Error).Exists(line => line.Contains("rubbish cannot be read"))).Seconds(1);
        // The server gives the same text to every request, so it serves both as the list of ids
        // and as the download. One request for a replay means that of the three ids only rubbish
        // was fetched, and its content then failed to read as a recording.
        Assert.Equal(1, server.TimesAsked("GetReplay.jsp"));
        Assert.Empty(Directory.GetFiles(App.DataFolder, "escape*", SearchOption.AllDirectories));
        Assert.Single(Find.All<Session>());
    });
}
