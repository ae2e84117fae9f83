/*
 * Connects the game with the social network: login, linking, friends, invitations and sharing.
 * SignInWithFacebook and LinkWithFacebook differ in the step they pass to LogInToSocialNetwork,
 * which logs in and queries the player; OnSocialPlayer stores the identity and then runs that
 * step. A failure on the way ends the chain, so the step is not run.
 */
namespace Lumarra;

public sealed partial class Profile
{
    public static void SignInWithFacebook() => LogInToSocialNetwork(() =>
    {
        Log.Info("SignInWithFacebook");
        StartLogin(LoginType.facebook);
    });

    public static void LinkWithFacebook() => LogInToSocialNetwork(() =>
    {
        Log.Info("LinkWithFacebook");
        StartLink(LoginType.facebook);
    });

    public static void GetFriendsPlayingThisGame()
    {
        Log.Info("GetFriendsPlayingThisGame");
        if (!PhoneServices.Social.IsLoggedIn)
        {
            Log.Info("Friends cannot be read without a login to the social network");
            return;
        }

        PhoneServices.Social.Query("/me/friends", HttpMethod.Get, OnSocialFriends);
    }

    public static void FacebookInvite() => PhoneServices.Social.Invite(
        ConfigFile.AppName,
        "Hey! Come and play this awesome game!",
        "app_non_users",
        answer => Log.Info($"FB appRequestCallback : {answer.Raw}"));

    public static void FacebookShare() => PhoneServices.Social.ShareLink(ConfigFile.FairUrl, ConfigFile.AppName, ConfigFile.FairSlogan);

    public static void InitCallback()
    {
        if (PhoneServices.Social.IsInitialized)
        {
            PhoneServices.Social.ActivateApp();
        }
        else
        {
            Log.Info("The social network failed to initialise");
        }
    }

    /// <summary>
    /// Stops game time while the game is hidden; on return the scale becomes 1, whatever it was
    /// before.
    /// </summary>
    public static void OnHideGame(bool shown) => Time.Scale = shown ? 1 : 0;

    private static void LogInToSocialNetwork(System.Action succeeded)
    {
        ISocialNetwork network = PhoneServices.Social;
        network.LogIn(["public_profile", "email", "user_friends"], result =>
        {
            Log.Info($"ILoginResult {result.Raw}");
            // The network's own state decides, not the result, so a login that failed is logged as
            // cancelled too.
            if (!network.IsLoggedIn)
            {
                Log.Info("User cancelled Login");
                return;
            }

            network.Query("/me?fields=name,picture,email", HttpMethod.Post, answer => OnSocialPlayer(answer, succeeded));
        });
    }

    private static void OnSocialPlayer(SocialAnswer answer, System.Action succeeded)
    {
        if (answer.Failed)
        {
            Log.Error($"PlayerInfoCallBack : {answer.Raw}");
            return;
        }

        if (!Json.TryRead(answer.Raw, out FBUserData? player))
        {
            return;
        }

        // Token and id are stored before succeeded runs, as its request reads FacebookId. A
        // missing token becomes an empty text, so that of an earlier sign-in does not linger.
        UserToken = player.fbtoken ?? "";
        FacebookId = player.id;
        ReplaceGuestName(player.name);
        // One pattern covers a missing picture, missing data and an empty url; the earlier image
        // address then stays.
        if (player.picture?.data?.url is { Length: > 0 } picture)
        {
            playerImageUrl = picture;
        }

        succeeded();
    }

    private static void OnSocialFriends(SocialAnswer answer)
    {
        if (answer.Failed)
        {
            Log.Error(answer.Error);
            return;
        }

        Log.Info(answer.Raw);
        if (Json.TryRead(answer.Raw, out SocialFriends? friends) && friends.data.Count > 0)
        {
            Instance.Run(HandFriendsToChat([.. friends.data.Select(friend => friend.id)]));
        }
    }

    private static Steps HandFriendsToChat(List<string> ids)
    {
        // The friends may arrive before the chat is connected, so the list is held until then. If
        // Live is null at that point, nothing is sent.
        yield return Wait.Until(() => SocialController.Connected);
        SocialController.Instance.Live?.SendSocialFriends(ids);
    }

    private sealed class SocialFriends
    {
        /// <summary>
        /// Starts as an empty list, so an answer without this field leaves a count of zero.
        /// </summary>
        public List<FBUserData> data = [];
    }
}
