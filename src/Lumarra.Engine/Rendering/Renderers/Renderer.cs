using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>Something that cameras draw while it is live. A kind of renderer gives its box, and submits its triangles.</summary>
public abstract class Renderer : Component
{
    /// <summary>The live renderers of each layer, so that a camera walks only those of the layers that it draws.</summary>
    private static readonly List<Renderer>[] LiveRenderers = [.. Enumerable.Range(0, 32).Select(_ => new List<Renderer>())];

    [Copied]
    private MaterialValues?[] overrides = [];

    private Material? ownMaterial;
    private int liveIndex = -1;
    private int liveLayer;

    /// <summary>The shared materials, one for each sub-mesh. The last one serves any further sub-meshes.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>Added to the <see cref="Material.Order"/> of its blended materials.</summary>
    public int SortingLayer { get; set; }

    /// <summary>The first shared material.</summary>
    public Material Material
    {
        get => MaterialAt(0);
        set => Materials = Materials.Length > 1 ? [value, .. Materials.AsSpan(1)] : [value];
    }

    /// <summary>The first material, replaced on first use by a copy that this renderer alone has.</summary>
    public Material OwnMaterial => ownMaterial == Material ? ownMaterial : Material = ownMaterial = Material.Copy();

    /// <summary>This renderer's values on top of its first material's.</summary>
    public MaterialValues Overrides => OverridesAt(0);

    /// <summary>The colour of this renderer alone. It does not break batching.</summary>
    public Color Color { get => FindOverrides(0)?.Color ?? Material.Color; set => Overrides.Color = value; }

    /// <summary>The emission of this renderer alone. It does not break batching.</summary>
    public Color Emission { get => FindOverrides(0)?.Emission ?? Material.Emission; set => Overrides.Emission = value; }

    /// <summary>Only opaque meshes cast shadows.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>It is not drawn when its box is farther from the camera than this. The quality scales the distance.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>It is not drawn when nearer than this: for a coarse model that takes over at another's <see cref="MaxDistance"/>.</summary>
    public float MinDistance { get; set; }

    /// <summary>The box round it in its own space.</summary>
    public virtual Bounds LocalBounds => default;

    /// <summary>The box round it in the world.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Whether it is live and in the view of a live camera that draws its layer. Works headless.</summary>
    public bool IsVisible
    {
        get
        {
            for (var i = 0; liveIndex >= 0 && i < Camera.All.Count; i++)
            {
                if (Camera.All[i].Mask.Contains(Entity.Layer) && Camera.All[i].Sees(Bounds))
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal static ReadOnlySpan<Renderer> OnLayer(int layer) => CollectionsMarshal.AsSpan(LiveRenderers[layer]);

    /// <summary>What is used while no material is set.</summary>
    protected virtual Material DefaultMaterial => Material.Default;

    public Material MaterialAt(int slot) => Materials.Length == 0 ? DefaultMaterial : Materials[Math.Min(slot, Materials.Length - 1)];

    /// <summary>This renderer's values on top of one slot's material.</summary>
    public MaterialValues OverridesAt(int slot)
    {
        if (slot >= overrides.Length)
        {
            Array.Resize(ref overrides, slot + 1);
        }

        return overrides[slot] ??= new MaterialValues();
    }

    public void ClearOverrides() => overrides = [];

    /// <summary>Hands over its triangles. Called for each view that sees its box.</summary>
    protected internal abstract void Submit(ViewBuilder view);

    protected MaterialValues? FindOverrides(int slot) => slot < overrides.Length ? overrides[slot] : null;

    protected override void OnEnable() => Live(Entity.Layer);

    protected override void OnDisable() => Unlive();

    internal override void OnLayerChanged()
    {
        if (liveIndex >= 0)
        {
            Unlive();
            Live(Entity.Layer);
        }
    }

    private void Live(int layer)
    {
        var list = LiveRenderers[liveLayer = layer];
        liveIndex = list.Count;
        list.Add(this);
    }

    private void Unlive()
    {
        var list = LiveRenderers[liveLayer];
        var last = list[^1];
        list[liveIndex] = last;
        last.liveIndex = liveIndex;
        list.RemoveAt(list.Count - 1);
        liveIndex = -1;
    }
}
