using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>Players' pictures. Anyone may fetch one, as leaderboards and chat show them to all.</summary>
internal static class Avatars
{
    public const string Endpoint = "Avatar.jsp";

    private const int MaxBytes = 1024 * 1024;

    /// <summary>Games make pictures of 100 pixels, and show them smaller; far more would let one player's picture take others' memory.</summary>
    private const int MaxSide = 512;

    /// <summary>Empty when the player has no picture. It changes with the picture, because games cache by address.</summary>
    public static string UrlOf(Call call, User user) => UrlOf(call.BaseUrl, user.Id, user.PictureVersion);

    public static string UrlOf(string baseUrl, string userId, int pictureVersion) =>
        pictureVersion == 0 ? "" : $"{baseUrl}{Endpoint}?guid={userId}&v={pictureVersion}";

    /// <summary>Whether the bytes are a JPEG of no more than the bytes and pixels that others' games are asked to take.</summary>
    public static bool IsAcceptable(byte[] jpeg) =>
        jpeg is [0xFF, 0xD8, 0xFF, ..] and { Length: <= MaxBytes }
        && JpegHeader.SizeOf(jpeg) is ( > 0 and <= MaxSide, > 0 and <= MaxSide);

    /// <summary>
    /// Writes the picture's file, before the turn to write, unless the bytes are no JPEG, too many, or a picture too large, or
    /// the disk is nearly full: then the former picture stays.
    /// </summary>
    public static string? Write(ServerContext server, byte[]? jpeg) =>
        jpeg is not null && IsAcceptable(jpeg) && Storage.HasRoom(server, jpeg.Length) ? server.Pictures.Write(jpeg) : null;

    /// <summary>Names the written file as the player's picture, and gives the name of the one it replaces.</summary>
    public static string? Store(Transaction db, string userId, string written)
    {
        string? replaced = db.Value<string>($"SELECT stored FROM pictures WHERE user = {userId}");
        db.Run($"INSERT OR REPLACE INTO pictures (user, jpeg, stored) VALUES ({userId}, x'', {written})");
        db.Run($"UPDATE users SET picture_version = picture_version + 1 WHERE id = {userId}");
        return replaced;
    }

    public static IResult Serve(Call call)
    {
        (string? stored, byte[]? blob) = call.Db.Row(
            $"SELECT stored, iif(stored IS NULL, jpeg, NULL) FROM pictures WHERE user = {call.Text("guid")}",
            row => (row[0] as string, row[1] as byte[]));
        return stored is not null ? call.Server.Pictures.Open(stored) is { } opened ? Results.Stream(opened, "image/jpeg") : Reply.NotFound
            : blob is { Length: > 0 } ? Reply.Bytes(blob, "image/jpeg") : Reply.NotFound;
    }
}
