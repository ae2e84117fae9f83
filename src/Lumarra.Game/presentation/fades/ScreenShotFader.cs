namespace Lumarra;

/// <summary>Freezes the last picture, across a scene change if asked, and dissolves it.</summary>
public sealed class ScreenShotFader : Component, IOverlayPainter
{
    private const int StepsPerFrame = 2;

    public float duration = 1;
    public Signal<Texture> OnScreenShotTaken = new();

    private Texture? screenshot;
    private float timeScale = 1;
    private float alpha = 1;

    int IOverlayPainter.Order => int.MaxValue;

    /// <summary>Stops game time until the picture has been taken, at the end of this frame.</summary>
    public static ScreenShotFader Create(float duration, bool keepOnLevelLoad)
    {
        var entity = new Entity(nameof(ScreenShotFader));
        if (keepOnLevelLoad)
        {
            entity.KeepAcrossScenes();
        }

        var fader = entity.Add(new ScreenShotFader { duration = duration, timeScale = Time.Scale });
        Time.Scale = 0;
        return fader;
    }

    public void LoadScene(string sceneName) => ProgressLoading.Load(sceneName, null);

    void IOverlayPainter.Paint(Overlay overlay)
    {
        if (screenshot is not null)
        {
            overlay.Fill(new Rect(Vector2.Zero, Screen.Size), Color.White.WithAlpha(alpha), screenshot);
        }
    }

    protected override void OnCreate()
    {
        Log.Info(Name);
        ActivityIndicator.Start();
        Overlay.Add(this);
        Run(Dissolve());
    }

    protected override void OnDestroy()
    {
        // Removed before the picture was taken, it must not leave the game standing still.
        if (screenshot is null)
        {
            Time.Scale = timeScale;
        }

        Overlay.Remove(this);
        ActivityIndicator.Stop();
        Log.Info("ScreenShotFader destroy");
    }

    private Steps Dissolve()
    {
        yield return Wait.EndOfFrame;
        screenshot = Graphics.CaptureScreen();
        Time.Scale = timeScale;
        OnScreenShotTaken.Raise(screenshot);

        while (alpha > 0)
        {
            yield return Wait.Frame;
            alpha -= duration > 0 ? StepsPerFrame * Time.Delta / duration : 1;
        }

        Entity.DestroyNow();
    }
}
