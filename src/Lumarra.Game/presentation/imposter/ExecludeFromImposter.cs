namespace ZV.SceneImposter;

/// <summary>Keeps the renderers on and below its object real at any distance.</summary>
public sealed class ExecludeFromImposter : Component
{
    public List<Lumarra.Engine.Renderer> renderers { get; private set; } = [];

    protected override void OnCreate() => renderers = Entity.GetAllInChildren<Lumarra.Engine.Renderer>();
}
