/*
 * Checks what the player typed into the e-mail panels and hands it to Profile, whose replies
 * arrive later through events. The public methods are entry points for the controls, and
 * UIVerifyOTP also calls SignUpWithEmail and ForgotPassword to send a code again, so the fields
 * must still hold their text at that time. Each request passes through a chain of Check methods
 * that return false after telling the player what is wrong. The value-changed handlers merely
 * colour the text and block nothing.
 */
namespace Lumarra;

/// <summary>The e-mail panels of the login scene: sign in, sign up, forgot password and reset password.</summary>
public sealed partial class UICustomSignIn : Component
{
    public Entity signInEmailPanel = null!;
    public TextField signInEmail = null!;
    public TextField signInPassword = null!;
    public Entity signUpEmailPanel = null!;
    public TextField signUpEmail = null!;
    public TextField signUpPassword = null!;
    public TextField signUpConfirmPassword = null!;
    public Toggle signUpAgreement = null!;
    public Button signUpBtn = null!;
    public UIPasswordConditions signUpPasswordConditions = null!;
    public Entity forgotPasswordPanel = null!;
    public TextField forgotPasswordEmail = null!;
    public Entity resetPasswordPanel = null!;
    public TextField resetNewPassword = null!;
    public TextField resetConfirmPassword = null!;
    public UIPasswordConditions resetPasswordConditions = null!;
    public Color validPassword = Color.White;
    public Color inValidPassword = Color.White;

    public void SignInWithEmail()
    {
        // The && chain stops at the first check that fails, so the player gets one complaint at a
        // time. The connection comes last: mistakes in the fields are reported without needing
        // one.
        if (CheckFilled(signInEmail, signInPassword) && CheckEmail(signInEmail) && ServerAlerts.RequireConnection())
        {
            Profile.LoginWithEmail(signInEmail.Text, signInPassword.Text);
        }
    }

    public void SignUpWithEmail()
    {
        if (CheckFilled(signUpEmail, signUpPassword, signUpConfirmPassword)
            && CheckEmail(signUpEmail)
            && CheckPassword(signUpPassword, signUpConfirmPassword, signUpPasswordConditions)
            && ServerAlerts.RequireConnection())
        {
            Profile.SignUpWithEmail(signUpEmail.Text, signUpPassword.Text);
        }
    }

    public void ForgotPassword()
    {
        if (CheckFilled(forgotPasswordEmail) && CheckEmail(forgotPasswordEmail) && ServerAlerts.RequireConnection())
        {
            Profile.ForgotPassword(forgotPasswordEmail.Text);
        }
    }

    /// <summary>
    /// The account is named by the e-mail still standing in the forgotten-password field, since
    /// this panel asks for the new password alone. Clearing that field between the two steps would
    /// send an empty address.
    /// </summary>
    public void ResetPassword()
    {
        if (CheckFilled(resetNewPassword, resetConfirmPassword)
            && CheckPassword(resetNewPassword, resetConfirmPassword, resetPasswordConditions)
            && ServerAlerts.RequireConnection())
        {
            Profile.ResetPassword(forgotPasswordEmail.Text, resetNewPassword.Text);
        }
    }

    public void ForgotEmail() => SupportMail.Compose(
        "Account recovery",
        $"and device id {Profile.deviceUniqueIdentifier}\nI forgot my Email. Please help me",
        "Email not setup on this device. Please email us at");

    public void OpenTOS() => ServerConfig.GVariable.OpenUrl("TOSUrl", ConfigFile.TOSURL);

    public void OpenPrivacyPolicy() => ServerConfig.GVariable.OpenUrl("PrivacyPolicyUrl", ConfigFile.PrivacyPolicyURL);

    public void OnSignupPasswordValueChanged(string text) => Tint(signUpPassword, AccountRules.IsValidPassword(text));

    public void OnResetPasswordValueChanged(string text) => Tint(resetNewPassword, AccountRules.IsValidPassword(text));

    /// <summary>
    /// Compares with the first password as it stands now: "Abc" against "Abcd" gets the invalid
    /// colour until the last letter is typed.
    /// </summary>
    public void OnSignupConfirmPasswordValueChanged(string text) => Tint(signUpConfirmPassword, text == signUpPassword.Text);

    public void OnResetConfirmPasswordValueChanged(string text) => Tint(resetConfirmPassword, text == resetNewPassword.Text);

    private void Tint(TextField input, bool valid) => input.Label.Color = valid ? validPassword : inValidPassword;

    /// <summary>
    /// Blanks count as unfilled: a field holding three spaces fails like an empty one.
    /// </summary>
    private static bool CheckFilled(params TextField[] inputs) =>
        Check(!inputs.Any(input => string.IsNullOrWhiteSpace(input.Text)), "Please fill all fields");

    private static bool CheckEmail(TextField input) => Check(AccountRules.IsValidEmail(input.Text), "Invalid email format");

    /// <summary>
    /// Returns its argument unchanged, so that a test and its alert fit into one &amp;&amp; chain.
    /// </summary>
    private static bool Check(bool passed, string alert)
    {
        if (!passed)
        {
            ServerAlerts.Show(alert);
        }

        return passed;
    }

    /// <summary>
    /// Equality is tested first, so two different passwords get the mismatch message even if the
    /// first also breaks a rule. The rules themselves are read from the checklist's toggles, not
    /// from the text, so conditions.OnValueChanged must have run for the current password.
    /// Complaints go to the checklist's title, which Complain also makes visible.
    /// </summary>
    private static bool CheckPassword(TextField password, TextField confirmation, UIPasswordConditions conditions)
    {
        if (password.Text != confirmation.Text)
        {
            conditions.Complain("Please makesure your passwords match");
        }
        else if (!conditions.isValidated)
        {
            conditions.Complain("Invalid Password");
        }
        else
        {
            return true;
        }

        return false;
    }
}
