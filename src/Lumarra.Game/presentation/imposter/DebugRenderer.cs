namespace ZV.SceneImposter;

/// <summary>Tells a developer whether the imposter handles its object's renderer, and marks it with a box while it is a picture.</summary>
public sealed class DebugRenderer : Component
{
    public bool IncludedInInposter;
    public Renderer? imposterRenderer;

    private static readonly Color Pictured = new(1, 0.55f, 0);

    private Lumarra.Engine.Renderer? renderer;
    private LineRenderer? box;

    public Renderer? GetRenderer() => SceneImposter.instance.Live?.renderers.Find(record => record.renderer == renderer);

    public Steps update()
    {
        while ((imposterRenderer = GetRenderer()) is null)
        {
            yield return Wait.Seconds(1);
        }

        IncludedInInposter = true;
    }

    /// <summary>Once the renderer is handled, shows each second whether its nearest corner lies beyond the ring, where the imposter
    /// draws it as a picture. The running game has no gizmos, so the box is a line.</summary>
    public Steps MarkWhilePictured()
    {
        yield return Run(update());
        while (SceneImposter.instance.Live is { } imposter && imposterRenderer is { } record && renderer.Live is { } shown)
        {
            var away = record.position - imposter.Transform.Position;
            bool pictured = Vector3.Distance(record.GetClosestThrough(away), imposter.Transform.Position) >= imposter.CullDistance;
            var line = Box();
            line.Enabled = pictured;
            if (pictured)
            {
                Outline(line, shown.Bounds);
            }

            yield return Wait.Seconds(1);
        }
    }

    protected override void OnStart() => renderer = Get<Lumarra.Engine.Renderer>();

    protected override void OnDestroy() => box.Live?.Entity.Destroy();

    private static void Outline(LineRenderer line, Bounds bounds)
    {
        var (a, b) = (bounds.Min, bounds.Max);
        Vector3 Corner(int x, int y, int z) => new(x == 0 ? a.X : b.X, y == 0 ? a.Y : b.Y, z == 0 ? a.Z : b.Z);

        // One stroke over all twelve edges, four of them twice.
        line.SetPoints(
            Corner(0, 0, 0), Corner(1, 0, 0), Corner(1, 0, 1), Corner(0, 0, 1), Corner(0, 0, 0), Corner(0, 1, 0), Corner(1, 1, 0), Corner(1, 0, 0),
            Corner(1, 1, 0), Corner(1, 1, 1), Corner(1, 0, 1), Corner(1, 1, 1), Corner(0, 1, 1), Corner(0, 0, 1), Corner(0, 1, 1), Corner(0, 1, 0));
    }

    private LineRenderer Box() => box.Live ?? (box = new Entity("Imposter box").Add(new LineRenderer
    {
        Width = 1.5f,
        StartColor = Pictured,
        EndColor = Pictured,
        Material = Material.Flat,
    }));
}
