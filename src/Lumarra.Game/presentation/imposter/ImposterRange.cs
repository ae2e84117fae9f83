namespace ZV.SceneImposter;

/// <summary>Widens the imposter's ring with the graphics quality, as soon as that changes.</summary>
public sealed class ImposterRange : Component
{
    public SceneImposter imposter = null!;

    /// <summary>The ring's radius for a <see cref="GraphicsQuality.Detail"/> of 1.</summary>
    public float distance = 260;

    public float maxDistance = 500;

    protected override void OnUpdate()
    {
        float wanted = Math.Min(distance * Graphics.Quality.Detail, maxDistance);
        if (imposter.CullDistance != wanted)
        {
            imposter.CullDistance = wanted;
            imposter.CreateQuads();
            imposter.Teleport();
        }
    }
}
