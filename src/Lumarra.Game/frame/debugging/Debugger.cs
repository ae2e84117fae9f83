/*
 * Logs the lifecycle hooks of a component, each behind a public switch that is read when the hook
 * runs. Scene loads arrive through a subscription held from OnCreate to OnDestroy, so they are
 * logged while the component is disabled too. A change of parent is found by comparing once a
 * frame.
 */
namespace ZV.VexaGame;

/// <summary>Drop it on an object to log the moments of that object's life.</summary>
public sealed class Debugger : Component
{
    public bool awake = true;
    public bool start = true;
    public bool onEnable = true;
    public bool onDisable = true;
    public bool onDestroy = true;
    public bool onSceneLoaded = true;
    public bool onTransformChanged = true;

    private Transform? parent;

    protected override void OnCreate()
    {
        parent = Transform.Parent;
        Scenes.Loaded += ReportScene;
        Report(awake, nameof(OnCreate));
    }

    protected override void OnStart() => Report(start, nameof(OnStart));

    protected override void OnEnable() => Report(onEnable, nameof(OnEnable));

    protected override void OnDisable() => Report(onDisable, nameof(OnDisable));

    protected override void OnLateUpdate()
    {
        Report(onTransformChanged && parent != Transform.Parent, "ParentChanged");
        // Updated whether or not the change was logged, so turning the switch on later does not
        // report an old move.
        parent = Transform.Parent;
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= ReportScene;
        Report(onDestroy, nameof(OnDestroy));
    }

    private void Report(bool wanted, string moment)
    {
        if (wanted)
        {
            Log.Info($"========================{Name} {moment} ");
        }
    }

    private void ReportScene(string scene)
    {
        if (onSceneLoaded)
        {
            Log.Info($"Level Loaded {scene}, mode : {(scene == Scenes.Current ? "Single" : "Additive")}");
        }
    }
}
