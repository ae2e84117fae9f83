/*
 * Ties a platform identity to the player in two ways. VerifyId sends the platform's token and
 * switches the profile to the user id that the server names. LinkAccount keeps the current Id and
 * sends it with the identity from ProviderIdentityOf, which must be stored before StartLink is
 * called.
 */
namespace Lumarra;

public sealed partial class Profile
{
    private const float VerifyRetrySeconds = 5;

    /// <summary>Receives "success", "already linked", or an error.</summary>
    public static event Action<string>? LinkAccountCallBack;

    /// <summary>Asks the server whose the platform's token is, and becomes that user.</summary>
    public static Steps VerifyId()
    {
        // Read once, before the wait, so that retries send the same user id.
        string userId = PhoneServices.Games.UserId;
        yield return Wait.Until(() => UserToken.Length > 0);
        while (true)
        {
            Log.Info($"Trying to verify id {userId}");
            using WebRequest request = RequestManager.Call("verify_id.jsp", new WebForm().Add("token", UserToken).Add("userID", userId));
            yield return request.Send();
            if (request.IsOk)
            {
                Log.Info($"Verify id reply : {request.Text}");
                // A request that went through ends the loop even if its reply is then rejected;
                // only a failed request is tried again, after 5 seconds.
                AdoptVerifiedId(userId, request.Text);
                Upload();
                yield break;
            }

            Log.Error(request.Error);
            yield return Wait.Seconds(VerifyRetrySeconds);
        }
    }

    private static void AdoptVerifiedId(string claimedId, string replyText)
    {
        if (!Json.TryRead(replyText, out VerifyIdReply? reply))
        {
            return;
        }

        // The id becomes part of file names, so one that is not a plain name is turned down and
        // the profile keeps its current id.
        if (!string.IsNullOrEmpty(reply.error) || !SafeFile.IsPlainName(reply.userID))
        {
            Log.Error($"You got id {claimedId} but server couldn't verify it {reply.error}");
            return;
        }

        SetPath(reply.userID!);
        Log.Info($"changing user id to {reply.userID}");
    }

    private static void StartLink(LoginType type) => Instance.Run(LinkAccount(type));

    private static Steps LinkAccount(LoginType type)
    {
        string? identity = ProviderIdentityOf(type);
        Log.Info($"Trying to LinkAccount {type} id {identity} to profile id {Id}");
        WebForm form = new WebForm().Add("guid", Id).Add("id", identity).Add("using", type.ToString()).Add("bundle", BundleIdentifier);
        using WebRequest request = RequestManager.Call("LinkSocialUser.jsp", form);
        yield return request.Send();
        if (!request.IsOk)
        {
            Log.Error($"LinkAccount {request.Error}");
            LinkAccountCallBack?.Invoke(request.Error);
            yield break;
        }

        Log.Info($"LinkAccount {type} reply : {request.Text}");
        // The identity is dropped so that a later request does not reuse it; listeners still
        // receive the reply text.
        if (request.Text == "already linked")
        {
            ForgetProviderIdentity(type);
        }

        LinkAccountCallBack?.Invoke(request.Text);
    }

    public sealed class VerifyIdReply
    {
        public string? userID;
        public string? error;
    }
}
