namespace ZV.SceneImposter;

/// <summary>Tells a developer whether the imposter handles its object's renderer.</summary>
public sealed class DebugRenderer : Component
{
    public bool IncludedInInposter;
    public Renderer? imposterRenderer;

    private Lumarra.Engine.Renderer? renderer;

    public Renderer? GetRenderer() => SceneImposter.instance.Live?.renderers.Find(record => record.renderer == renderer);

    public Steps update()
    {
        while ((imposterRenderer = GetRenderer()) is null)
        {
            yield return Wait.Seconds(1);
        }

        IncludedInInposter = true;
    }

    protected override void OnStart() => renderer = Get<Lumarra.Engine.Renderer>();
}
