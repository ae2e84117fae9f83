namespace ZV.SceneImposter;

/// <summary>What the imposter knows of one renderer. Its place and size are those of the moment when it was registered.</summary>
public sealed class Renderer(Lumarra.Engine.Renderer handled)
{
    public readonly Lumarra.Engine.Renderer renderer = handled;
    public readonly Entity gameObject = handled.Entity;
    public readonly int orgLayer = handled.Entity.Layer;
    public readonly Vector3 position = handled.Bounds.Center;
    public readonly Vector3 size = handled.Bounds.Size;

    /// <summary>Keeps the record when its object is destroyed, for an object that comes back in its place.</summary>
    public bool watcher;

    /// <summary>The layer that the imposter last gave it.</summary>
    public int layer { get; private set; } = handled.Entity.Layer;

    public Vector3 GetClosestThrough(Vector3 v) => position - HalfAlong(v);

    public Vector3 GetFurthestThrough(Vector3 v) => position + HalfAlong(v);

    internal void MoveTo(int newLayer)
    {
        if (layer != newLayer)
        {
            gameObject.Layer = layer = newLayer;
        }
    }

    internal void Restore()
    {
        layer = orgLayer;
        gameObject.Live?.Layer = orgLayer;
    }

    private Vector3 HalfAlong(Vector3 v) => size / 2 * new Vector3(v.X > 0 ? 1 : -1, v.Y > 0 ? 1 : -1, v.Z > 0 ? 1 : -1);
}
