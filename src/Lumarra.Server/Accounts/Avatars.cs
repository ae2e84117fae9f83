using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>Players' pictures. Anyone may fetch one, as leaderboards and chat show them to all.</summary>
internal static class Avatars
{
    public const string Endpoint = "Avatar.jsp";

    private const int MaxBytes = 1024 * 1024;

    /// <summary>Empty when the player has no picture. It changes with the picture, because games cache by address.</summary>
    public static string UrlOf(Call call, User user) => UrlOf(call.BaseUrl, user.Id, user.PictureVersion);

    public static string UrlOf(string baseUrl, string userId, int pictureVersion) =>
        pictureVersion == 0 ? "" : $"{baseUrl}{Endpoint}?guid={userId}&v={pictureVersion}";

    /// <summary>Keeps the former picture when the bytes are no JPEG or too many.</summary>
    public static void Store(Transaction db, string userId, byte[] jpeg)
    {
        if (jpeg is [0xFF, 0xD8, 0xFF, ..] and { Length: <= MaxBytes })
        {
            db.Run($"INSERT OR REPLACE INTO pictures VALUES ({userId}, {jpeg})");
            db.Run($"UPDATE users SET picture_version = picture_version + 1 WHERE id = {userId}");
        }
    }

    public static IResult Serve(Call call) =>
        call.Db.Value<byte[]>($"SELECT jpeg FROM pictures WHERE user = {call.Text("guid")}") is { } jpeg
            ? Reply.Bytes(jpeg, "image/jpeg")
            : Reply.NotFound;
}
