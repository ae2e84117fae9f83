using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>Cloud copies of save games. The server keeps the three files of each and never looks inside them.</summary>
internal sealed class SavesFeature : IFeature
{
    // Room for the form around the three files.
    private const int FormBytes = 64 * 1024;

    private SaveFiles files = null!;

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
            """,
            // The name of the save's files in the folder of saves; the blobs hold only saves stored before there was one.
            "ALTER TABLE saves ADD COLUMN files TEXT",
            // The bytes of each and the address they came from, which the budgets of storage count.
            """
            ALTER TABLE saves ADD COLUMN bytes INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE saves ADD COLUMN address TEXT NOT NULL DEFAULT '';
            UPDATE saves SET bytes = length(info) + length(save) + coalesce(length(screenshot), 0);
            """ + Storage.Step("saves"));
        files = new SaveFiles(setup.Server.DataFolder);
        setup.Server.Database.InTransaction(db =>
        {
            files.Sweep(db.Rows($"SELECT files FROM saves WHERE files IS NOT NULL", row => row.GetString(0)).ToHashSet());
            return 0;
        });

        setup.Post("UploadSaveData.jsp", Upload, setup.Server.Settings.Limits.MaxSaveBytes + FormBytes);
        setup.Post("GetSaveData.jsp", Get);
        setup.Post("ClearSaveData.jsp", Clear);
    }

    public static List<int> IdsOf(Transaction db, string userId) =>
        db.Rows($"SELECT id FROM saves WHERE user = {userId} ORDER BY id", row => row.GetInt32(0));

    private IResult Upload(Call call)
    {
        (string user, int id) = Address(call);
        (ReadOnlyMemory<byte> info, ReadOnlyMemory<byte> save, ReadOnlyMemory<byte>? screenshot) =
            (call.File("info"), call.File("save"), call.OptionalFile("screenshot"));
        LimitSettings limits = call.Settings.Limits;
        if (info.Length + save.Length + (screenshot?.Length ?? 0) > limits.MaxSaveBytes)
        {
            throw new Refusal(StatusCodes.Status413PayloadTooLarge, "This save is larger than a game makes");
        }

        long bytes = info.Length + save.Length + (screenshot?.Length ?? 0);
        Storage.Admit(call, user, bytes - call.Db.Value<long>($"SELECT bytes FROM saves WHERE user = {user} AND id = {id}"));

        // Written before the turn to write is taken, which then only has to name the files.
        call.Commit();
        string written = files.Write(info, save, screenshot);
        string? replaced = null;
        try
        {
            call.Db.Write();
            (replaced, long replacedBytes) = call.Db.Row(
                $"SELECT files, bytes FROM saves WHERE user = {user} AND id = {id}", row => (row[0] as string, row.GetInt64(1)));
            string address = Storage.AddressOf(call);
            call.Db.Run($"""
                INSERT INTO saves (user, id, info, save, screenshot, files, bytes, address)
                VALUES ({user}, {id}, x'', x'', NULL, {written}, {bytes}, {address})
                ON CONFLICT (user, id) DO UPDATE SET
                    info = x'', save = x'', screenshot = NULL, files = {written}, bytes = {bytes}, address = {address}
                """);
            Storage.Confirm(call, user, bytes - replacedBytes);

            // Counted after the write, which is when no other call can add one in between.
            if (call.Db.Value<int>($"SELECT count(*) FROM saves WHERE user = {user}") > limits.SaveSlotsPerPlayer)
            {
                throw new Refusal(StatusCodes.Status403Forbidden, "This player keeps as many saves as the server allows");
            }

            call.Commit();
        }
        catch
        {
            files.Delete(written);
            throw;
        }

        files.Delete(replaced);
        return Reply.Text("success");
    }

    // The game writes any body with status 200 to disk, so whatever is missing has to be a 404.
    private IResult Get(Call call)
    {
        (string user, int id) = Address(call);
        string kind = call.Text("type");
        if (!SaveFiles.Kinds.Contains(kind))
        {
            throw Refusal.Malformed("type");
        }

        (string? Files, byte[]? Info, byte[]? Save, byte[]? Screenshot) row = call.Db.Row(
            $"SELECT files, info, save, screenshot FROM saves WHERE user = {user} AND id = {id}",
            read => (read[0] as string, read[1] as byte[], read[2] as byte[], read[3] as byte[]));
        byte[]? file = row.Files is { } name ? files.Read(name, kind)
            : kind switch { "info" => row.Info, "save" => row.Save, _ => row.Screenshot };
        return file is { Length: > 0 } ? Reply.Bytes(file) : Reply.NotFound;
    }

    private IResult Clear(Call call)
    {
        (string user, int id) = Address(call);
        call.Db.Write();
        string? stored = call.Db.Value<string>($"SELECT files FROM saves WHERE user = {user} AND id = {id}");
        call.Db.Run($"DELETE FROM saves WHERE user = {user} AND id = {id}");
        call.Commit();
        files.Delete(stored);
        return Reply.Text("success");
    }

    private static (string User, int Id) Address(Call call) => (call.User("guid"), call.Int("saveId", min: 1));
}
