namespace Lumarra;

public sealed partial class Profile
{
    public static bool IsUploading { get; private set; }

    /// <summary>Sends the action log to the server, whose reply overwrites the profile.</summary>
    public static void Upload()
    {
        if (IsUploading)
        {
            Log.Info("Already Uploading");
        }
        else
        {
            Instance.Run(UploadLog());
        }
    }

    public static void SetReply(UploadActionsReply reply)
    {
        try
        {
            ResetPlayTime();
            SaveSnapshot(reply.Profile ?? throw new InvalidDataException("The reply holds no profile."));
            Events = reply.GameEvents;
            GenericCallBack.OnServerReply?.Invoke(reply);
            Save();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private static Steps UploadLog()
    {
        IsUploading = true;
        actionLog.StopAndFlush();
        string user = Id;
        try
        {
            byte[] sent = PlayerFiles.Read(LogFileOf(user)) ?? [];
            using WebRequest request = RequestManager.Call("UploadGameData.jsp", UploadForm(sent));
            yield return request.Send();

            if (ReadUploadReply(request) is { } reply)
            {
                actionLog.RemoveSent(LogFileOf(user), sent.Length);
                if (user == Id)
                {
                    SetReply(reply);
                }
            }
        }
        finally
        {
            IsUploading = false;
            if (!App.IsQuitting)
            {
                DoWriting(Id);
            }
        }

        // The sign-in that switched users in the meantime had its own upload turned away.
        if (user != Id)
        {
            Upload();
        }
    }

    private static WebForm UploadForm(byte[] log)
    {
        Log.Info($"WalkTime: {WalkTime}, StopTime: {StopTime}");
        WebForm form = new WebForm()
            .Add("bundle", BundleIdentifier)
            .Add("user", Id)
            .AddIfAny("googleId", GoogleId)
            .AddIfAny("appleId", AppleId)
            .AddIfAny("gameCenterId", GameCenterId)
            .AddIfAny("facebookId", FacebookId)
            .AddIfAny("emailId", EmailId)
            .AddIfAny("fcmToken", PushToken)
            .Add("version", ConfigFile.SyncProfileVersion);
        if (log.Length > 0)
        {
            form.AddFile("actions", log);
        }

        return form.Add("lastEquippedSkillWalkTime", WalkTime).Add("lastEquippedSkillStopTime", StopTime).Add("level", Level);
    }

    /// <summary>The reply, if it proves that the server has taken the log. Anything else leaves the log to be sent again.</summary>
    private static UploadActionsReply? ReadUploadReply(WebRequest request)
    {
        if (request.Failed)
        {
            return Refuse(request.Error);
        }

        Log.Info("UploadActionsReply " + request.Text);
        if (!Json.TryRead(request.Text, out UploadActionsReply? reply))
        {
            return Refuse("the reply cannot be read");
        }

        if (!string.IsNullOrEmpty(reply.Error))
        {
            return Refuse(reply.Error);
        }

        return reply.Profile?.Balance is null ? Refuse("the reply holds no balance") : reply;

        static UploadActionsReply? Refuse(string? reason)
        {
            Log.Error("Upload actions error : " + reason);
            return null;
        }
    }
}
