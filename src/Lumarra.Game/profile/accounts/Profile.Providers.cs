/*
 * Turns an answer from the game services or Sign in with Apple into a sign-in or a link. Both
 * routes store the identity in GoogleId or AppleId before they call StartLogin or StartLink,
 * because the requests read it from there by LoginType. A Game Center token arrives separately
 * through onGameCenterAuthDone and fills UserToken, for which VerifyId waits.
 */
namespace Lumarra;

/// <summary>Identities that the platform vouches for: its game services and Sign in with Apple.</summary>
public sealed partial class Profile
{
    public static void LoginUsingGoogleOrGameCenter()
    {
        if (!AuthenticateWithGameServices(then: StartLogin))
        {
            GoogleId = PhoneServices.Games.UserId;
        }
    }

    public static void LinkWithGoogleOrGameCenter() => AuthenticateWithGameServices(then: StartLink);

    public static void SignInWithApple(AppleSignInResult result)
    {
        AdoptAppleIdentity(result);
        StartLogin(LoginType.apple);
    }

    public static void LinkWithApple(AppleSignInResult result)
    {
        AdoptAppleIdentity(result);
        StartLink(LoginType.apple);
    }

    public static void onGameCenterAuthDone(string token)
    {
        Log.Info("onGameCenterAuthDone ");
        UserToken = token;
        Upload();
    }

    public static void onGameCenterAuthError(string error) => Log.Info($"onGameCenterAuthDone {error}");

    private static void StartAccountServices()
    {
        Web.SessionRefused += OnSessionRefused;
        PhoneServices.Games.Activate();
        if (PhoneServices.Social.IsInitialized)
        {
            PhoneServices.Social.ActivateApp();
        }
        else
        {
            // ActivateApp has to wait for the initialisation, so InitCallback makes that call once
            // it has succeeded.
            PhoneServices.Social.Initialize(InitCallback, OnHideGame);
        }
    }

    private static void SignOutOfProviders()
    {
        if (PhoneServices.Games.IsAuthenticated)
        {
            PhoneServices.Games.SignOut();
        }

        if (PhoneServices.Social.IsLoggedIn)
        {
            PhoneServices.Social.LogOut();
        }
    }

    /// <summary>Gives false, and asks nothing, when the platform's user is already authenticated.</summary>
    private static bool AuthenticateWithGameServices(Action<LoginType> then)
    {
        IGameServices games = PhoneServices.Games;
        Log.Info($"authenticated {games.IsAuthenticated}, IsLoggedIn {IsLoggedIn}");
        if (games.IsAuthenticated)
        {
            return false;
        }

        games.Authenticate(success =>
        {
            Log.Info($"SIGNIN {success} Id {games.UserId} name {games.UserName}");
            // After a failure the callback does nothing more: then is not called, so no login or
            // link request starts and no event is raised from here.
            if (success)
            {
                ReplaceGuestName(games.UserName);
                GoogleId = games.UserId;
                then(LoginType.google);
            }
        });
        // True says only that the platform has been asked; the outcome arrives later in the
        // callback above.
        return true;
    }

    private static void AdoptAppleIdentity(AppleSignInResult result)
    {
        Log.Info($"Sign in with Apple: credential state {result.CredentialState}, user detection {result.UserDetectionStatus}");
        UserToken = result.IdentityToken;
        AppleId = result.UserId;
        ReplaceGuestName(result.DisplayName);
    }

    private static void ReplaceGuestName(string name)
    {
        // A name that is no longer the guest's is kept, so signing in with a provider does not
        // overwrite it.
        if (IsGuestName)
        {
            SetName(name);
        }
    }
}
