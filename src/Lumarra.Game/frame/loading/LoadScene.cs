namespace Lumarra;

/// <summary>A scene change to bind to a button or an event.</summary>
public sealed class LoadScene : Component
{
    public string scene = "";

    /// <summary>Do without the loading screen.</summary>
    public bool loadDirectly;

    // The timer object runs the change, since this component goes with its scene.
    public void Load() => TimerUtil.Instance.Run(load());

    protected override void OnStart()
    {
        if (loadDirectly)
        {
            UnusedMemory.Free();
        }
    }

    private Steps load()
    {
        if (!loadDirectly)
        {
            ProgressLoading.Load(scene);
            yield break;
        }

        UnusedMemory.Free();
        yield return Wait.For(Scenes.Load(scene));
    }
}
