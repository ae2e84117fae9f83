using System.Globalization;

namespace Lumarra;

/// <summary>Swaps one set of additive scenes for another. Scenes go by their index in <see cref="Scenes.Names"/>.</summary>
public sealed class ScenesLoader : Component
{
    public int[] currentScenes = [];
    public Entity LoadingSpinner = null!;
    public Label LoadingDuration = null!;

    private IPending? asyncUnload;

    // From the start of a change, not only once its first scene operation is under way: a change asked for in its first moments
    // would otherwise run beside it, and leave loaded a set that nothing unloads.
    private bool changing;

    /// <summary>Index 0 only unloads.</summary>
    public void LoadScene(int sceneIndex) => ChangeTo(sceneIndex == 0 ? [] : [sceneIndex]);

    public void LoadAllScenes() => ChangeTo([1, 2, 3, 4, 5]);

    protected override void OnStart() => LoadingSpinner.SetActive(false);

    private void ChangeTo(int[] scenes)
    {
        if (asyncUnload == null && !changing)
        {
            changing = true;
            Run(Change(scenes));
        }
    }

    private Steps Change(int[] scenes)
    {
        LoadingSpinner.SetActive(true);
        yield return Wait.Seconds(0.2f);

        foreach (int index in currentScenes)
        {
            yield return Wait.For(asyncUnload = Scenes.Unload(Scenes.Names[index]));
        }

        currentScenes = scenes;
        UnusedMemory.Free();

        float started = Time.Real;
        foreach (int index in scenes)
        {
            yield return Wait.For(asyncUnload = Scenes.LoadAdditive(Scenes.Names[index]));
        }

        LoadingDuration.Text = (Time.Real - started).ToString("0.00 Sec", CultureInfo.CurrentCulture);
        (asyncUnload, changing) = (null, false);
        LoadingSpinner.SetActive(false);
    }
}
