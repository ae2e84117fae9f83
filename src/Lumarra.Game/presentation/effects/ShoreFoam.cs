namespace Lumarra;

/// <summary>
/// Asks the camera in use for its depth picture while its water is enabled, so that the water shading can foam at the shore and
/// show the floor of the shallows. The lowest quality does without.
/// </summary>
public sealed class ShoreFoam : Component
{
    private Camera? asked;

    /// <summary>The camera that has been asked, if any.</summary>
    public Camera? Asked => asked.Live;

    protected override void OnUpdate()
    {
        var wanted = Graphics.Quality.PixelLighting ? Camera.Main : null;
        if (wanted != asked.Live)
        {
            LetGo();
            asked = wanted;
            wanted?.AddDepthTextureMode(DepthPictures.Depth);
        }
    }

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        asked.Live?.RemoveDepthTextureMode(DepthPictures.Depth);
        asked = null;
    }
}
