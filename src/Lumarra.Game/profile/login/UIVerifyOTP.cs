/*
 * Waits for the player's address to be confirmed, in either of two ways: Poll keeps asking the
 * server whether it has happened, and Confirm sends the PIN typed here. Both report through
 * OTPVerificationReply, which Open sets to close the page and run the caller's callback on
 * success. Meanwhile OnUpdate counts down to the moment the resend button is enabled, and shows
 * the time left until the expiry that Poll received. Open fills in the fields before it starts
 * polling, because Poll reads id.
 */
using System.Globalization;

namespace Lumarra;

/// <summary>The page on which the player types the PIN that was mailed to them.</summary>
public sealed class UIVerifyOTP : Component
{
    public const string PageName = "VerifyOTP";
    public const string Signup = "Signup";
    public const string ForgotPassword = "ForgotPassword";

    private const float RetrySeconds = 3;

    public TextField OTPInput = null!;
    public Button resendBtn = null!;
    public Label resendLabel = null!;
    public Label expiryTimeLabel = null!;
    public string id = "";
    public string resendEvent = "";
    public Action<bool>? OTPVerificationReply;

    private Routine? checkUserVerify;
    private DateTime expiry;
    private float elapsed;
    /// <summary>
    /// Counted in ticks of OnUpdate, starting from 60: the first tick shows 59, and the sixtieth
    /// reaches 0 and enables the button.
    /// </summary>
    private float expireTime = 60;
    /// <summary>
    /// True while the resend countdown runs; OnUpdate does nothing further once it is false.
    /// </summary>
    private bool codeSent = true;

    /// <summary>Shows the page, which goes away by itself before <paramref name="verified"/> is called.</summary>
    public static void Open(string email, string resendEvent, Action verified)
    {
        if (GuiManager.Show(PageName)?.Get<UIVerifyOTP>() is not { } page)
        {
            return;
        }

        page.id = email;
        page.resendEvent = resendEvent;
        // A failure leaves the page open, so the player can type the PIN again.
        page.OTPVerificationReply = success =>
        {
            if (!success)
            {
                return;
            }

            page.Close();
            verified();
        };
        page.CheckVerify();
    }

    public void CheckVerify()
    {
        // Stops an earlier poll first, so that two loops don't run side by side.
        checkUserVerify?.Stop();
        checkUserVerify = Run(Poll());
    }

    public void Verify()
    {
        if (OTPInput.Text.Length == 0)
        {
            ServerAlerts.Show("Please fill all fields");
            return;
        }

        // Ends the polling, which could otherwise report success as well while the PIN is being
        // checked.
        StopRoutines();
        Run(Confirm(OTPInput.Text));
    }

    /// <summary>
    /// Repeats the original request with the text still in the sign-in fields, then closes this
    /// page; a successful reply opens a new one with a fresh countdown. An empty resendEvent leaves
    /// the page open.
    /// </summary>
    public void Resend()
    {
        if (resendEvent.Length == 0)
        {
            return;
        }

        if (resendEvent == Signup)
        {
            Find.First<UICustomSignIn>()?.SignUpWithEmail();
        }
        else if (resendEvent == ForgotPassword)
        {
            Find.First<UICustomSignIn>()?.ForgotPassword();
        }

        Close();
    }

    public void Close() => Entity.Destroy();

    protected override void OnEnable()
    {
        OTPInput.Text = resendLabel.Text = expiryTimeLabel.Text = "";
        // MinValue means that no expiry is known, which keeps its label blank until Poll brings
        // one.
        expiry = DateTime.MinValue;
    }

    protected override void OnUpdate()
    {
        // Ticks when more than a second has gathered, then restarts from zero: with frames of 0.4
        // s the sum passes 1 at 1.2 s, and the spare 0.2 s is dropped.
        if (!codeSent || (elapsed += Time.Delta) <= 1)
        {
            return;
        }

        elapsed = 0;
        expireTime--;
        // Two digits, so that the label keeps its width while it counts down.
        resendLabel.Text = string.Format(Localization.GetString("{0} sec", PageName)!, expireTime.ToString("00", CultureInfo.InvariantCulture));
        if (expireTime < 1)
        {
            codeSent = false;
            resendLabel.Text = "";
            resendBtn.Interactive = true;
        }

        if (expiry != DateTime.MinValue)
        {
            // Held at zero once the expiry has passed, so the label doesn't show negative parts.
            TimeSpan left = expiry > Time.LocalNow ? expiry - Time.LocalNow : TimeSpan.Zero;
            expiryTimeLabel.Text = $"{left.Minutes:D2}:{left.Seconds:D2}";
        }
    }

    private Steps Poll()
    {
        while (true)
        {
            Log.Info($"Trying to CheckUserVerify  id {id}");
            WebForm form = new WebForm().Add("email", id).Add("bundle", Profile.BundleIdentifier);
            using WebRequest request = RequestManager.Call("CheckUserVerify.jsp", form);
            yield return request.Send();
            // A failed request or unreadable reply is retried after RetrySeconds; a readable one
            // without success sets the pace itself through retryDuration.
            if (!request.IsOk || !Json.TryRead(request.Text, out CheckVerifyReply? reply))
            {
                Log.Error($"CheckUserVerify {request.Error} : {request.Text}");
                yield return Wait.Seconds(RetrySeconds);
                continue;
            }

            Log.Info($"CheckUserVerify  reply : {request.Text}");
            if (reply.status == "success")
            {
                OTPVerificationReply?.Invoke(true);
                yield break;
            }

            expiry = reply.ExpireDateTime;
            yield return Wait.Seconds(reply.retryDuration);
        }
    }

    private Steps Confirm(string pin)
    {
        Log.Info($"Trying to verifyOTP  id {id}");
        WebForm form = new WebForm().Add("email", id).Add("pinCode", pin).Add("bundle", Profile.BundleIdentifier);
        using WebRequest request = RequestManager.Call("ConfirmPinCode.jsp", form);
        yield return request.Send();

        string error = ServerReply.ErrorOf(request, "verifyOTP", out bool refused);
        if (error.Length > 0)
        {
            // When the server refused the PIN, the player gets a plain sentence; other failures
            // show their own text.
            ServerAlerts.Show(refused ? "The OTP you've entered is incorrect. Please try again" : error);
        }

        OTPVerificationReply?.Invoke(error.Length == 0);
    }
}
