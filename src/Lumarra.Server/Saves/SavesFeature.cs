using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>Cloud copies of save games. The server keeps the three files of each and never looks inside them.</summary>
internal sealed class SavesFeature : IFeature
{
    // Room for the form around the three files.
    private const int FormBytes = 64 * 1024;

    public void Install(FeatureSetup setup)
    {
        setup.Tables("saves", """
            CREATE TABLE saves (
                user TEXT NOT NULL REFERENCES users,
                id INTEGER NOT NULL,
                info BLOB NOT NULL,
                save BLOB NOT NULL,
                screenshot BLOB,
                PRIMARY KEY (user, id));
            """);

        setup.Post("UploadSaveData.jsp", Upload, setup.Server.Settings.Limits.MaxSaveBytes + FormBytes);
        setup.Post("GetSaveData.jsp", Get);
        setup.Post("ClearSaveData.jsp", Clear);
    }

    public static List<int> IdsOf(Transaction db, string userId) =>
        db.Rows($"SELECT id FROM saves WHERE user = {userId} ORDER BY id", row => row.GetInt32(0));

    private static IResult Upload(Call call)
    {
        (string user, int id) = Address(call);
        (byte[] info, byte[] save, byte[]? screenshot) = (call.File("info"), call.File("save"), call.OptionalFile("screenshot"));
        LimitSettings limits = call.Settings.Limits;
        if (info.Length + save.Length + (screenshot?.Length ?? 0) > limits.MaxSaveBytes)
        {
            throw new Refusal(StatusCodes.Status413PayloadTooLarge, "This save is larger than a game makes");
        }

        // Counted after the write, which is when no other call can add one in between.
        call.Db.Run($"INSERT OR REPLACE INTO saves VALUES ({user}, {id}, {info}, {save}, {screenshot})");
        if (call.Db.Value<int>($"SELECT count(*) FROM saves WHERE user = {user}") > limits.SaveSlotsPerPlayer)
        {
            throw new Refusal(StatusCodes.Status403Forbidden, "This player keeps as many saves as the server allows");
        }

        return Reply.Text("success");
    }

    // The game writes any body with status 200 to disk, so whatever is missing has to be a 404.
    private static IResult Get(Call call)
    {
        (string user, int id) = Address(call);
        byte[]? file = call.Text("type") switch
        {
            "info" => call.Db.Value<byte[]>($"SELECT info FROM saves WHERE user = {user} AND id = {id}"),
            "save" => call.Db.Value<byte[]>($"SELECT save FROM saves WHERE user = {user} AND id = {id}"),
            "screenshot" => call.Db.Value<byte[]>($"SELECT screenshot FROM saves WHERE user = {user} AND id = {id}"),
            _ => throw Refusal.Malformed("type"),
        };
        return file is { Length: > 0 } ? Reply.Bytes(file) : Reply.NotFound;
    }

    private static IResult Clear(Call call)
    {
        (string user, int id) = Address(call);
        call.Db.Run($"DELETE FROM saves WHERE user = {user} AND id = {id}");
        return Reply.Text("success");
    }

    private static (string User, int Id) Address(Call call) => (call.User("guid"), call.Int("saveId", min: 1));
}
