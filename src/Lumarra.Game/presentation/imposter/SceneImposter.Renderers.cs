/*
 * Keeps the records of the scenery that the imposter handles and sorts them by layer.
 * FindRenderers fills two lists: big renderers go to BigLayer at once, while ordinary ones are
 * moved by updateFar between their own layer and FarLayer as the camera travels. The show and hide
 * methods switch the renderers themselves and leave layers alone.
 */
using EngineRenderer = Lumarra.Engine.Renderer;

namespace ZV.SceneImposter;

public sealed partial class SceneImposter
{
    public List<Renderer> renderers { get; } = [];

    /// <summary>Those too big for a picture, which both cameras draw.</summary>
    public List<Renderer> bigRenderers { get; } = [];

    public bool isVisible { get; private set; } = true;

    public bool bigAreVisible { get; private set; } = true;

    public void FindRenderers()
    {
        float began = Time.Real;
        // Clearing does not restore layers; DisableImposter has done that before EnableImposter
        // can come here again.
        renderers.Clear();
        bigRenderers.Clear();
        foreach (var renderer in Find.All<EngineRenderer>().Where(each => each.Enabled))
        {
            RegisterRenderer(renderer);
        }

        // Has to follow the registration, as it works by removing records. It searches the
        // ordinary list alone.
        Find.All<ExecludeFromImposter>().ForEach(exclusion => exclusion.renderers.ForEach(UnRegisterRenderer));
        Log.Info($"Time taken is {Time.Real - began:00}");
    }

    public void RegisterRenderer(EngineRenderer r)
    {
        if (!IncludeLayer.Contains(r.Entity.Layer))
        {
            return;
        }

        // Made before the layer changes below, because the record reads the original layer from
        // the object.
        var record = new Renderer(r);
        // Measures the diagonal of the bounds: 100 by 60 by 40 gives about 123, over a limit of
        // 120 though no side is.
        if (record.size.Length() > IgnoreSize)
        {
            r.Entity.Layer = BigLayer;
            bigRenderers.Add(record);
        }
        else
        {
            renderers.Add(record);
        }
    }

    public void UnRegisterRenderer(EngineRenderer? r)
    {
        if (renderers.Find(record => record.renderer == r) is { } found)
        {
            found.renderer.Live?.Enabled = true;
            found.Restore();
            renderers.Remove(found);
        }
    }

    public void ShowAllRenderers() => Show(renderers, isVisible = true);

    public void HideAllRenderers() => Show(renderers, isVisible = false);

    public void ShowBig() => Show(bigRenderers, bigAreVisible = true);

    public void HideBig() => Show(bigRenderers, bigAreVisible = false);

    private static void Show(List<Renderer> records, bool show) => records.ForEach(record => record.renderer.Live?.Enabled = show);

    private void updateFar()
    {
        // Records with watcher set outlast their object, hence the second check in the loop.
        renderers.RemoveAll(static record => !record.watcher && !record.gameObject.Exists);
        foreach (var record in renderers)
        {
            if (!record.gameObject.Exists)
            {
                continue;
            }

            bool near = Vector3.DistanceSquared(record.position, Transform.Position) < CullDistance * CullDistance;
            record.MoveTo(near ? record.orgLayer : FarLayer);
        }
    }
}
