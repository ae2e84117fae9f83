namespace Lumarra;

/// <summary>Fetches the server's named variables once per run, and prompts for an update when they name a newer version.</summary>
public sealed partial class ServerConfig : Component
{
    private const float WaitGrowth = 3;

    private float wait = 3;

    // Spent across all attempts, so that only the first waits long for a silent server.
    private float timeLimit = 10;

    public static bool Fetched { get; private set; }

    public static void Create()
    {
        var holder = new Entity(nameof(ServerConfig));
        holder.KeepAcrossScenes();
        holder.Add<ServerConfig>();
    }

    public static bool CheckInternetConnection() => Web.IsReachable;

    protected override void OnStart() => Run(GetConfigVariables());

    private Steps GetConfigVariables()
    {
        // Asked for in the first frame, while the game's own server may still be starting.
        while (Web.IsServerStarting)
        {
            yield return Wait.Frame;
        }

        while (true)
        {
            while (!CheckInternetConnection())
            {
                yield return Wait.Seconds(2);
            }

            Log.Info("GetConfigVariables");
            if (Fetched)
            {
                yield break;
            }

            using WebRequest request = RequestManager.Post(ConfigFile.InformationServer + "GetConfig.jsp", new WebForm()
                .Add("bundle", Profile.BundleIdentifier)
                .Add("platform", "android")
                .Add("bundle_version", Profile.BundleVersion)
                .Add("version", 1));
            request.Send();
            do
            {
                timeLimit--;
                yield return Wait.Seconds(1);
            }
            while (!request.IsDone && timeLimit > 0);

            string error = request.IsDone ? request.Error : "time limit";
            if (error.Length == 0)
            {
                Read(request.Text);
                yield break;
            }

            Log.Error($"{ConfigFile.InformationServer}GetConfig.jsp -- > {error}");
            wait += WaitGrowth;
            yield return Wait.Seconds(wait);
        }
    }

    private static void Read(string body)
    {
        if (!Json.TryRead(body, out ConfigVariableReply? reply))
        {
            return;
        }

        GVariable.reply = reply;
        Fetched = true;
        if (!string.IsNullOrEmpty(reply.Error))
        {
            return;
        }

        Log.Info($"GetConfig reply : {body}");
        if (Versions.IsOlder(ConfigFile.AppVersion, GVariable.Get("AndroidVersion", "")))
        {
            GuiManager.Show("UpdateGame")?.KeepAcrossScenes();
        }
    }
}
