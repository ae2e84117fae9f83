namespace Lumarra;

/// <summary>The loading screen, through which the game changes scenes. Its waits are in scaled time: unpause before loading.</summary>
public sealed class ProgressLoading : Component
{
    public const string TemplateName = "ProgressLoading";
    public const string EmptyScene = "EmptyScene";
    public const string ShowClip = "Show";
    public const string HideClip = "Hide";
    public const string SpinnerHideClip = "VexaLogo-HideDown";

    public bool Async;
    public ClipPlayer spinner = null!;
    public Tips? tips;
    public Label? tipsTxt;
    public Action? onLoadingDone;

    private bool sceneLoaded;

    /// <summary>True from the first step of a load until after its callback.</summary>
    public static bool IsLoading { get; private set; }

    public string sceneToLoad = "";

    /// <summary>Changes scene over the next seconds. A scene that does not exist is refused, and the present one stays.</summary>
    public static void Load(string scene, Action? onLoadingDone = null)
    {
        if (!Scenes.Has(scene))
        {
            Log.Error("Unable to find " + scene);
            return;
        }

        var screen = Assets.Spawn<ProgressLoading>(TemplateName);
        screen.sceneToLoad = scene;
        screen.onLoadingDone = onLoadingDone;
        screen.Begin();
    }

    /// <summary>Runs the load on this instance, which must be active.</summary>
    public void Begin()
    {
        Entity.KeepAcrossScenes();
        Run(iLoad());
    }

    public void showNativeLoading()
    {
        ActivityIndicator.Start();
        Log.Info("showNativeLoading");
    }

    public void hideNativeLoading()
    {
        ActivityIndicator.Stop();
        Log.Info("hideNativeLoading");
    }

    protected override void OnStart() => Scenes.Loaded += NoteSceneLoaded;

    protected override void OnDestroy()
    {
        Scenes.Loaded -= NoteSceneLoaded;
        hideNativeLoading();
    }

    /// <summary>The load itself, from showing the screen to hiding it, through the empty scene.</summary>
    public Steps iLoad()
    {
        IsLoading = true;
        if (tips != null && tipsTxt.Exists)
        {
            tipsTxt.Text = Localization.GetString(tips.GetRandomKey(), "Tips") ?? "";
        }

        var anim = Require<ClipPlayer>();
        yield return PlayThrough(anim, ShowClip);

        // Passing through an empty scene keeps the old and the new one from being in memory together.
        Scenes.Load(EmptyScene);
        yield return Wait.Seconds(1);
        UnusedMemory.Free();

        float started = Time.Real;
        yield return LoadTarget();
        Log.Info($"========================== loading async is {Async} - > tooks {Time.Real - started}");
        yield return Wait.Frame;

        Log.Guard(GenericCallBack.OnSceneLoaded, sceneToLoad);
        yield return Wait.Seconds(1);

        spinner.Play(SpinnerHideClip);
        yield return PlayThrough(anim, HideClip);
        yield return Wait.Seconds(2);

        Log.Guard(onLoadingDone);
        Entity.Destroy();
        IsLoading = false;
    }

    private Wait LoadTarget()
    {
        sceneLoaded = false;
        var change = Scenes.Load(sceneToLoad);
        return Async ? Wait.For(change) : Wait.Until(() => sceneLoaded);
    }

    private static Wait PlayThrough(ClipPlayer player, string clip)
    {
        player.Play(clip);
        return Wait.Seconds(player[clip].Length);
    }

    private void NoteSceneLoaded(string scene) => sceneLoaded = true;
}
