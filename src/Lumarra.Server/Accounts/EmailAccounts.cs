using System.Globalization;
using System.Net.Mail;
using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>Sign-up and password reset, each proved by a mailed PIN. The error texts are keys of the game's translations.</summary>
internal static class EmailAccounts
{
    private const int PollSeconds = 5;
    private const string AlreadyRegistered = "This email already has an account";
    private const string InvalidPassword = "Invalid Password";
    private const string TooManyAttempts = "Too many attempts. Please try later";
    private const string NewCodeNeeded = "Please ask for a new code";

    public static IResult SignUp(Call call)
    {
        string email = call.Text("email");
        string password = call.Text("password");
        if (!MailAddress.TryCreate(email, out MailAddress? parsed) || parsed.Address != email || email.Any(char.IsControl))
        {
            return Reply.Error("Invalid email format");
        }

        if (!Passwords.IsAcceptable(password))
        {
            return Reply.Error(InvalidPassword);
        }

        // Hashing costs far more than these checks, so it comes after them and outside any transaction.
        if (Users.WithEmail(call.Db, email) is not null)
        {
            return Reply.Error(AlreadyRegistered);
        }

        if (!Pin.MayIssue(call, email))
        {
            return Reply.Error(TooManyAttempts);
        }

        call.Commit();
        string hash = Passwords.Hash(password);

        // After a sign-out the game still names its last player, who may be someone else: then the account starts afresh.
        string named = call.Text("guid");
        string? guest = Sessions.TryActAs(call, named) ? named : null;
        return MailPin(call, email, Pin.Issue(call, email, PinPurpose.SignUp, guest, hash), "finish signing up");
    }

    public static IResult ForgetPassword(Call call)
    {
        // The mail goes to the address as it was registered, not as it was typed.
        string? email = call.Db.Value<string>($"SELECT email FROM users WHERE email = {call.Text("email")}");
        return email is null
            ? Reply.Error("No account uses this email")
            : MailPin(call, email, Pin.Issue(call, email, PinPurpose.Reset), "choose a new password");
    }

    public static IResult CheckUserVerify(Call call)
    {
        Pin? pin = Pin.Find(call, call.Text("email"));
        return Reply.Json(new
        {
            status = pin?.State == PinState.Confirmed ? "success" : "pending",
            expireTime = (pin?.Expires ?? call.NowMs).ToString(CultureInfo.InvariantCulture),
            retryDuration = PollSeconds,
        });
    }

    public static IResult ConfirmPinCode(Call call)
    {
        string email = call.Text("email");
        if (Pin.Find(call, email) is not { } pin || !pin.TryConfirm(call.Db, call.Text("pinCode").Trim()))
        {
            return Reply.Error("Wrong or expired PIN");
        }

        return pin.Purpose == PinPurpose.SignUp ? Register(call, email, pin) : Reply.Done();
    }

    public static IResult ResetPassword(Call call)
    {
        string email = call.Text("email");
        string password = call.Text("password");
        if (!Passwords.IsAcceptable(password))
        {
            return Reply.Error(InvalidPassword);
        }

        if (Pin.Find(call, email) is not { Purpose: PinPurpose.Reset, State: PinState.Confirmed } pin
            || Users.WithEmail(call.Db, email) is not { } userId)
        {
            return Reply.Error(NewCodeNeeded);
        }

        call.Commit();
        string hash = Passwords.Hash(password);
        if (!pin.Spend(call.Db))
        {
            return Reply.Error(NewCodeNeeded);
        }

        call.Db.Run($"UPDATE users SET password = {hash} WHERE id = {userId}");
        Sessions.CloseAll(call.Db, userId);

        // A code from the mailbox proves the owner, so the address becomes the owner's, where another's guesses hold nobody back.
        SignIn.KnowAddress(call, userId);
        return Reply.Done();
    }

    private static IResult Register(Call call, string email, Pin pin)
    {
        if (Users.WithEmail(call.Db, email) is not null)
        {
            pin.Spend(call.Db);
            return Reply.Error(AlreadyRegistered);
        }

        // A guest keeps their progress, and from now on the device alone no longer opens the account.
        bool isGuest = call.Db.Any($"SELECT 1 FROM users WHERE id = {pin.UserId} AND email IS NULL");
        string userId = isGuest ? pin.UserId! : Users.Create(call);
        call.Db.Run($"UPDATE users SET email = {email}, password = {pin.PasswordHash}, device = NULL WHERE id = {userId}");
        SignIn.KnowAddress(call, userId);
        return Reply.Done();
    }

    private static IResult MailPin(Call call, string email, string? digits, string reason)
    {
        if (digits is null)
        {
            return Reply.Error(TooManyAttempts);
        }

        call.Commit();
        try
        {
            string body = $"Your code is {digits}\n\nType it into Lumarra within {Pin.LifeMinutes} minutes to {reason}.\n"
                + "If you did not ask for it, you can ignore this mail.";
            call.Server.Mailer.Send(email, "Your Lumarra code", body);
            return Reply.Done();
        }
        catch (Exception failure) when (failure is SmtpException or IOException)
        {
            call.Server.Log($"Mail could not be sent: {failure.Message}");
            return Reply.Error("Oops! Something went wrong! Please try later");
        }
    }
}
