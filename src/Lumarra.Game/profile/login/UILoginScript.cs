/*
 * Decides at the start whether a stored login can be resumed, which takes both Profile.IsLoggedIn
 * and a connection. With a stored e-mail and password it logs in again and waits for
 * Profile.SignInCallBack; if either is missing it goes straight on to the menu. Otherwise the
 * buttons are shown, and the chosen method ends in the same callback. OnSignInCallBack is thus the
 * one way out of the scene.
 */
namespace Lumarra;

/// <summary>Runs the login scene: signs the last player in again, or waits for a choice, and then leaves for the main menu.</summary>
public sealed class UILoginScript : Component
{
    public Entity[] buttons = [];
    public Button? appleSignInbutton;
    public SoundSource? music;

    public void LoginAsGuest()
    {
        if (ServerAlerts.RequireConnection())
        {
            Profile.LoginAsGuest();
        }
    }

    public void LoginWithFacebook()
    {
        if (ServerAlerts.RequireConnection())
        {
            Profile.SignInWithFacebook();
        }
    }

    public void OnLogin(AppleSignInResult result) => Profile.SignInWithApple(result);

    public void OnCredentialState(AppleSignInResult result) => Log.Info($"User credential state is: {result.CredentialState}");

    public void OnError(AppleSignInResult result) => Log.Info($"Sign in with Apple Error {result.Error}");

    protected override void OnStart()
    {
        appleSignInbutton.Live?.Clicked.Add(() => PhoneServices.Apple.SignIn(OnLogin, OnError));
        Profile.CollectDeviceInfo();
        Log.Info($"Last time logged in {Profile.IsLoggedIn} with Id {Profile.Id}");

        bool resumes = Profile.IsLoggedIn && ConfigFile.CheckInternetConnection();
        ShowButtons(!resumes);
        // An e-mail id with an empty password also lands here, as there is nothing to log in with.
        // The handler is called directly and was not subscribed yet; its own -= then does nothing.
        if (resumes && (Profile.EmailId.Length == 0 || Profile.Password.Length == 0))
        {
            OnSignInCallBack();
            return;
        }

        // Subscribed before LoginWithEmail, so that even an immediate reply is heard.
        Profile.SignInCallBack += OnSignInCallBack;
        if (resumes)
        {
            Profile.LoginWithEmail(Profile.EmailId, Profile.Password);
        }
    }

    protected override void OnDestroy() => Profile.SignInCallBack -= OnSignInCallBack;

    private void OnSignInCallBack()
    {
        Log.Info("=============== OnSignInCallBack is called ============= ");
        if (!Profile.IsLoggedIn)
        {
            // A resumed login that fails had the buttons hidden; they return so that the player
            // can choose another way.
            ShowButtons(true);
            return;
        }

        // A second sign-in that ends while the loading screen comes up must not start a second load.
        Profile.SignInCallBack -= OnSignInCallBack;
        // Players without an e-mail id get the platform login, unless a Google id is already
        // known, and then their friends list.
        if (Profile.EmailId.Length == 0)
        {
            if (string.IsNullOrEmpty(Profile.GoogleId))
            {
                Profile.LoginUsingGoogleOrGameCenter();
            }

            Profile.GetFriendsPlayingThisGame();
        }

        music.Live?.Stop();
        ProgressLoading.Load("MainMenu");
    }

    private void ShowButtons(bool shown)
    {
        foreach (Entity button in buttons)
        {
            button.SetActive(shown);
        }
    }
}
