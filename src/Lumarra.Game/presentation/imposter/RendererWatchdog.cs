namespace ZV.SceneImposter;

/// <summary>Takes its object's renderers off the imposter's list when the object is destroyed.</summary>
public sealed class RendererWatchdog : Component
{
    // By now the object's renderers may already count as destroyed, so they are found through the imposter's records.
    protected override void OnDestroy()
    {
        if (SceneImposter.instance.Live is { } imposter)
        {
            foreach (var record in imposter.renderers.FindAll(record => record.gameObject == Entity))
            {
                imposter.UnRegisterRenderer(record.renderer);
            }
        }
    }
}
