/*
 * Builds the page for the code sent by e-mail. UIVerifyOTP is added first, since closing, Enter
 * and the buttons all call it, and it is then handed the controls that it works on.
 */
namespace Lumarra.Content;

internal static class PinPage
{
    public static void Build(Entity root)
    {
        var pin = root.Add<UIVerifyOTP>();
        Entity body = root.Page("Check your email", 560, order: Theme.PageOrder + 1).ClosedBy(pin.Close).Body;
        body.Label("Type the code that we sent you").Tint(Theme.Muted);

        // The server that the game hosts by itself has usually no way to send mail.
        body.Label("pin.outbox", TextStyle.Caption).Entity.SetActive(Web.Server is { IsHosted: true });

        Entity entry = body.Row();
        // Takes digits only, six at most; Enter verifies just as the button does.
        pin.OTPInput = entry.TextField("Code", TextFieldKind.Digits, maxLength: 6).Grow();
        pin.OTPInput.Submitted.Add(_ => pin.Verify());
        entry.Icon(Icons.Clock, color: Theme.Muted);
        pin.expiryTimeLabel = entry.Text(style: TextStyle.Strong).Width(64);
        body.PrimaryButton("Verify", pin.Verify, Icons.Check);

        Entity again = body.Row();
        pin.resendBtn = again.Button("Send again", pin.Resend, Icons.Restart, ButtonStyle.Quiet);
        // Starts disabled, and nothing here enables it: that is left to the holder of resendBtn.
        pin.resendBtn.Interactive = false;
        pin.resendLabel = again.Text().Tint(Theme.Muted).Grow();
    }
}
