/*
 * Signs the player in and out and keeps the flag for it. E-mail and provider logins store their
 * identity first and then call StartLogin, which runs Login on Instance. Login repeats the request
 * until an answer counts, and ConcludeLogin then accepts it, refuses it or asks the player to
 * wait. An accepted reply switches the profile to the server's player id and stores its snapshot.
 */
namespace Lumarra;

public sealed partial class Profile
{
    private const string LoggedInKey = "IsLoggedIn";
    private const float LoginRetrySeconds = 2;

    /// <summary>
    /// Stays true through the waits and retries of Login, so a second call ends at once instead of
    /// sending a parallel request.
    /// </summary>
    private bool loginInProgress;

    /// <summary>Raised after every sign-in attempt, whatever came of it, and on sign-out.</summary>
    public static event System.Action? SignInCallBack;

    public static bool IsLoggedIn
    {
        get => GetInt(LoggedInKey, 0) == 1;
        set
        {
            SetInt(LoggedInKey, value ? 1 : 0);
            Save();
        }
    }

    public static void LoginAsGuest() => StartLogin(LoginType.device);

    public static void LoginWithEmail(string email, string password)
    {
        EmailId = email;
        Password = password;
        StartLogin(LoginType.email);
    }

    public static void SignOut()
    {
        Log.Info("SignOut");
        Add(new LogoutAction());
        SignOutOfProviders();

        // A guest keeps the session, which lets a sign-up that follows take over the guest's progress.
        if (EmailId.Length > 0)
        {
            Web.ForgetSession();
        }

        IsLoggedIn = false;
        // Comes after the check of EmailId above, which needs the e-mail to tell an account from a
        // guest.
        ForgetCredentials();
        Log.Guard(SignInCallBack);
        ProgressLoading.Load("LoginScene");
    }

    private static void StartLogin(LoginType type) => Instance.Run(Instance.Login(type));

    // Play goes on, and the log and saves stay on the disk until the player has signed in again.
    private static void OnSessionRefused()
    {
        if (IsLoggedIn)
        {
            Log.Error("The server refused the session: the next start asks for a sign-in");
            IsLoggedIn = false;
        }
    }

    private Steps Login(LoginType type)
    {
        if (loginInProgress)
        {
            yield break;
        }

        loginInProgress = true;
        while (true)
        {
            using WebRequest request = RequestManager.Call("Login.jsp", LoginForm(type));
            yield return request.Send();
            // A 404 counts as the server's answer and ends the loop. Other failures are tried
            // again after 2 seconds, with the form built anew from the current credentials.
            if (request.IsOk || request.Status == 404)
            {
                // Were an exception to escape from this step, loginInProgress would stay true and
                // block later sign-ins.
                Log.Guard(() => ConcludeLogin(type, request));
                break;
            }

            Log.Warning($"Login {request.Error}");
            yield return Wait.Seconds(LoginRetrySeconds);
        }

        loginInProgress = false;
        Log.Guard(SignInCallBack);
        Upload();
    }

    private static WebForm LoginForm(LoginType type)
    {
        var form = new WebForm();
        if (type == LoginType.email)
        {
            form.Add("password", Password);
        }

        return form.Add("id", IdentityOf(type))
            .Add("using", type.ToString())
            .Add("bundle", BundleIdentifier)
            .Add("version", ConfigFile.SyncProfileVersion);
    }

    private static string? IdentityOf(LoginType type) => type switch
    {
        LoginType.device => deviceUniqueIdentifier,
        LoginType.email => EmailId,
        _ => ProviderIdentityOf(type),
    };

    private static void ConcludeLogin(LoginType type, WebRequest request)
    {
        // Only a 404 gets here, as Login retries the other failures.
        if (!request.IsOk)
        {
            RefuseLogin(type, ServerAlerts.SomethingWentWrong);
            return;
        }

        Log.Info($"Login reply : {request.Text}");
        // Too many tries is tested before the other errors because it must not cost the player the
        // credentials: with a Wait of 30 the alert gets 30 and the password stays. If reply is
        // null, the last branch runs.
        if (Json.TryRead(request.Text, out LoginReply? reply) && reply.Error == ServerAlerts.TooManyTries)
        {
            Log.Warning($"Login: the server asks to wait {reply.Wait} s");
            IsLoggedIn = false;
            ServerAlerts.ShowWait(reply.Wait);
        }
        else if (reply is not null && !string.IsNullOrEmpty(reply.Error))
        {
            Log.Error($"Login Error: {reply.Error}");
            RefuseLogin(type, "Incorrect username or password");
        }
        else if (reply?.Profile is { } snapshot && SafeFile.IsPlainName(snapshot.PlayerId))
        {
            AcceptLogin(type, snapshot, reply.Events);
        }
        else
        {
            // The credentials were not refused, so they are kept. The id would become part of file names.
            Log.Error("Login Error: the reply names no usable player");
            IsLoggedIn = false;
            ServerAlerts.Show(ServerAlerts.SomethingWentWrong);
        }
    }

    private static void AcceptLogin(LoginType type, Snapshot snapshot, List<ServerEvent>? events)
    {
        // ConcludeLogin has checked that the id is a plain name. The switch comes before the flag,
        // snapshot and events are set.
        SetPath(snapshot.PlayerId!);
        IsLoggedIn = true;
        SaveSnapshot(snapshot);
        Events = events;
        if (type == LoginType.email)
        {
            Add(new LoginAction());
        }
    }

    /// <summary>
    /// Credentials are dropped and the alert shown for e-mail alone; with other types only the flag
    /// changes.
    /// </summary>
    private static void RefuseLogin(LoginType type, string alert)
    {
        IsLoggedIn = false;
        if (type == LoginType.email)
        {
            ForgetCredentials();
            ServerAlerts.Show(alert);
        }
    }
}
