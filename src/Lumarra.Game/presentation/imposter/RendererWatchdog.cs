namespace ZV.SceneImposter;

/// <summary>Takes its object's renderers off the imposter's list when the object is destroyed.</summary>
public sealed class RendererWatchdog : Component
{
    protected override void OnDestroy()
    {
        if (SceneImposter.instance.Live is { } imposter)
        {
            Entity.GetAll<Lumarra.Engine.Renderer>().ForEach(imposter.UnRegisterRenderer);
        }
    }
}
