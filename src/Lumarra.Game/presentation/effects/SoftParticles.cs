namespace Lumarra;

/// <summary>
/// Asks the camera in use for its depth picture while the particles on its object live, so that those of a material with a
/// "_Softness" fade where they meet the ground or the water instead of ending in a hard line. The lowest quality does without.
/// </summary>
public sealed class SoftParticles : Component
{
    private ParticleEmitter emitter = null!;
    private Camera? asked;

    protected override void OnCreate() => emitter = Entity.Require<ParticleEmitter>();

    protected override void OnLateUpdate()
    {
        var wanted = Graphics.Quality.PixelLighting && emitter.Count > 0 ? Camera.Main : null;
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
