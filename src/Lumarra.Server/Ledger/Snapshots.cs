using System.Globalization;

namespace Lumarra.Server;

internal static class Snapshots
{
    /// <summary>The server's copy of a player's profile, as the sign-in and upload replies carry it.</summary>
    public static object Of(Call call, string userId)
    {
        User user = Users.Find(call.Db, userId)!;
        return new
        {
            PlayerId = user.Id,
            PlayerName = user.Name,
            PlayerImageUrl = Avatars.UrlOf(call, user),
            PlayerEmailId = user.Email,
            JoinedDate = user.Joined.ToString(CultureInfo.InvariantCulture),
            Electrons = "0",
            PushNotification = true,
        };
    }
}
