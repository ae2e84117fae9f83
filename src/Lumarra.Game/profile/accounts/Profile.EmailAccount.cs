/*
 * Sends the requests about an e-mail account: sign-up, forgotten password and password reset. Each
 * method builds its form and hands it to AskAboutAccount, which waits for the answer behind a
 * progress window, shows an error if there is one, and then raises the matching event.
 */
namespace Lumarra;

public sealed partial class Profile
{
    /// <summary>Receives the error, which the player has already been shown, or an empty text. So do the two below.</summary>
    public static event Action<string>? SignUpCallBack;

    public static event Action<string>? ForgotPasswordCallBack;

    public static event Action<string>? ResetPasswordCallBack;

    /// <summary>
    /// Sends the current Id as guid, unlike the other two, which name the account by its e-mail.
    /// </summary>
    public static void SignUpWithEmail(string email, string password)
    {
        WebForm form = new WebForm().Add("guid", Id).Add("email", email).Add("password", password);
        // The lambda reads the event when the answer arrives, so listeners added during the
        // request are called too.
        Instance.Run(AskAboutAccount(nameof(SignUpWithEmail), "SignUp.jsp", email, form, error => SignUpCallBack?.Invoke(error)));
    }

    public static void ForgotPassword(string email)
    {
        WebForm form = new WebForm().Add("email", email);
        Instance.Run(AskAboutAccount(nameof(ForgotPassword), "ForgetPassword.jsp", email, form,
            error => ForgotPasswordCallBack?.Invoke(error)));
    }

    public static void ResetPassword(string email, string password)
    {
        WebForm form = new WebForm().Add("email", email).Add("password", password);
        Instance.Run(AskAboutAccount(nameof(ResetPassword), "ResetPassword.jsp", email, form,
            error => ResetPasswordCallBack?.Invoke(error)));
    }

    private static Steps AskAboutAccount(string operation, string endpoint, string email, WebForm form, Action<string> done)
    {
        Log.Info($"Trying to {operation}  id {email} to profile id {Id}");
        GuiManager.ShowProgress("");
        using WebRequest request = RequestManager.Call(endpoint, form.Add("bundle", BundleIdentifier));
        yield return request.Send();
        // Closes the progress window on success and failure alike, before an alert can appear.
        GuiManager.DestroyLastProgress();

        string error = ServerReply.ErrorOf(request, operation, out _);
        if (error.Length > 0)
        {
            ServerAlerts.Show(error);
        }

        done(error);
    }
}
