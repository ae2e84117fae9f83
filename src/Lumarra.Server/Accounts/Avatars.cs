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

    /// <summary>Keeps the former picture when the bytes are no JPEG, too many, or a picture too large.</summary>
    public static void Store(Transaction db, string userId, byte[] jpeg)
    {
        if (IsAcceptable(jpeg))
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
