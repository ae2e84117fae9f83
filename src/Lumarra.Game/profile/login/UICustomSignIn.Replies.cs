/*
 * Handles the replies that Profile raises as events once a sign-in, sign-up or password request
 * has ended. An error text that isn't empty ends the handler there, leaving fields and panels as
 * they are for another try. A sign-up or forgotten password without error leads to UIVerifyOTP,
 * whose verified callback takes the flow on: to an e-mail login, or to the panel for a new
 * password.
 */
namespace Lumarra;

public sealed partial class UICustomSignIn
{
    protected override void OnEnable()
    {
        Profile.SignInCallBack += OnSignInCallBack;
        Profile.SignUpCallBack += OnSignUpCallBack;
        Profile.ForgotPasswordCallBack += OnForgotPasswordCallBack;
        Profile.ResetPasswordCallBack += OnResetPasswordCallBack;
        Reset();
    }

    /// <summary>
    /// Mirrors OnEnable; a handler left subscribed would run twice per reply after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        Profile.SignInCallBack -= OnSignInCallBack;
        Profile.SignUpCallBack -= OnSignUpCallBack;
        Profile.ForgotPasswordCallBack -= OnForgotPasswordCallBack;
        Profile.ResetPasswordCallBack -= OnResetPasswordCallBack;
    }

    private void Reset()
    {
        TextField[] cleared =
            [signInEmail, signInPassword, signUpEmail, signUpPassword, forgotPasswordEmail, resetNewPassword, resetConfirmPassword];
        foreach (TextField input in cleared)
        {
            input.Text = "";
        }

        signUpAgreement.IsOn = false;
        signUpBtn.Interactive = false;
    }

    /// <summary>
    /// Being logged in isn't enough to hide this component: without an e-mail id the sign-in panel
    /// is shown, just as after a failed login.
    /// </summary>
    private void OnSignInCallBack()
    {
        if (Profile.IsLoggedIn && Profile.EmailId.Length > 0)
        {
            Entity.SetActive(false);
        }
        else
        {
            signInEmailPanel.SetActive(true);
        }
    }

    private void OnSignUpCallBack(string error)
    {
        if (error.Length > 0)
        {
            return;
        }

        UIVerifyOTP.Open(signUpEmail.Text, UIVerifyOTP.Signup, verified: () =>
        {
            // The callback reads Profile when it runs, so it logs in with the two values stored
            // just below.
            ServerAlerts.Show("You have signed up successfully", () => Profile.LoginWithEmail(Profile.EmailId, Profile.Password));
            Profile.EmailId = signUpEmail.Text;
            Profile.Password = signUpPassword.Text;
            signUpEmailPanel.SetActive(false);
            signInEmailPanel.SetActive(false);
        });
    }

    private void OnForgotPasswordCallBack(string error)
    {
        if (error.Length > 0)
        {
            return;
        }

        UIVerifyOTP.Open(forgotPasswordEmail.Text, UIVerifyOTP.ForgotPassword, verified: () =>
        {
            ServerAlerts.Show("OTP verified successfully");
            resetPasswordPanel.SetActive(true);
        });
    }

    private void OnResetPasswordCallBack(string error)
    {
        if (error.Length > 0)
        {
            return;
        }

        ServerAlerts.Show("Your password has been changed successfully");
        // Clears the forgotten-password e-mail too, which ResetPassword sends, so it has to wait
        // until the change has succeeded.
        Reset();
        resetPasswordPanel.SetActive(false);
        forgotPasswordPanel.SetActive(false);
        signInEmailPanel.SetActive(true);
    }
}
