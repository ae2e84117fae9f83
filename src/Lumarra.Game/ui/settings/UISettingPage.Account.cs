/*
 * Passes the page's sign-in and link requests to Profile and shows on the buttons which accounts
 * are linked. LinkAccountCallBack listens to Profile while the page is enabled and ends each reply
 * in ShowAccount, so the buttons follow the stored ids.
 */
namespace Lumarra;

public sealed partial class UISettingPage
{
    public Button? signInWithEmailBtn;
    public Button? appleBtn;
    public Button? googleBtn;
    public Button? facebookBtn;
    public Button? logoutBtn;

    public static void LinkWithGooglePlayGames() => Profile.LinkWithGoogleOrGameCenter();

    public static void LinkWithFacebook() => Profile.LinkWithFacebook();

    public static void OnLogin(AppleSignInResult result) => Profile.LinkWithApple(result);

    public static void OnCredentialState(AppleSignInResult result) => Log.Info($"User credential state is: {result.CredentialState}");

    public static void OnError(AppleSignInResult result) => Log.Info($"Sign in with Apple Error {result.Error}");

    /// <summary>
    /// Serves both captions of logoutBtn: a player who is logged in is asked before SignOut, any
    /// other before going to LoginScene. Answering "No" only closes the alert.
    /// </summary>
    public static void OnLogout()
    {
        if (Profile.IsLoggedIn)
        {
            GuiManager.ShowAlert("Are you sure you want to logout?", "Yes", Profile.SignOut, "No", null);
        }
        else
        {
            GuiManager.ShowAlert("Are you sure you want to exit?", "Yes", () => ProgressLoading.Load("LoginScene"), "No", null);
        }
    }

    private void LinkAccountCallBack(string reply)
    {
        if (reply == "success")
        {
            GuiManager.ShowAlert("Linked account successfully!", "OK");
        }
        else if (reply == "already linked")
        {
            GuiManager.ShowAlert("This account is already linked! Please logout and login using same account", "OK");
        }

        // Runs for every reply, including one that raised no alert.
        ShowAccount();
    }

    /// <summary>
    /// A link button works only while its id is null or empty; once GoogleId is set, for example,
    /// googleBtn stops responding.
    /// </summary>
    private void ShowAccount()
    {
        appleBtn.Live?.Interactive = string.IsNullOrEmpty(Profile.AppleId);
        googleBtn.Live?.Interactive = string.IsNullOrEmpty(Profile.GoogleId);
        facebookBtn.Live?.Interactive = string.IsNullOrEmpty(Profile.FacebookId);
        signInWithEmailBtn.Live?.Interactive = string.IsNullOrEmpty(Profile.EmailId);
        logoutBtn.Live?.GetInChildren<Label>()?.Text = Profile.IsLoggedIn ? "Logout" : "Login";
    }
}
