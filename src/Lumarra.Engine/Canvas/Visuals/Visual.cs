namespace Lumarra.Engine;

/// <summary>Something drawn in a rectangle of a canvas. An entity has one at most.</summary>
public abstract class Visual : UiComponent
{
    private readonly UiMesh mesh = new();
    private (Rect Area, float Density, int Atlas, bool RightToLeft) builtFor;
    private bool built;

    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>The colour's opacity.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The colour of a copy drawn just below and behind, which keeps it legible over the world.</summary>
    public Color Shadow { get; set => Change(ref field, value, CanvasWork.Paint); }

    /// <summary>Whether the pointer stops here rather than reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The quads to draw, built if anything changed.</summary>
    public UiMesh Mesh
    {
        get
        {
            var wanted = (UiRect.Area, UiRect.Canvas?.Density ?? 1, GlyphAtlas.Generation, Canvas.RightToLeft);
            if (built && builtFor == wanted)
            {
                return mesh;
            }

            (built, builtFor) = (true, wanted);
            mesh.Clear();
            Build(mesh, builtFor.Area, builtFor.Density);
            for (int i = 0; i < Entity.Components.Count; i++)
            {
                if (Entity.Components[i] is IMeshEffect effect and Component { Enabled: true })
                {
                    effect.Apply(mesh);
                }
            }

            return mesh;
        }
    }

    /// <summary>A veil that a control lays over its face: white when positive, black when negative.</summary>
    internal float Highlight { get; set => Change(ref field, value, CanvasWork.Paint); }

    /// <summary>Whether the mesh is made for whole pixels, so that its origin must be put on one.</summary>
    internal virtual bool SnapsToPixels => false;

    /// <summary>Has the mesh built anew.</summary>
    public virtual void Refresh() => Rebuild();

    /// <summary>Fills the mesh. <paramref name="density"/> is the number of pixels to a unit of the canvas.</summary>
    protected abstract void Build(UiMesh mesh, Rect area, float density);

    /// <summary>Stores a setting that the mesh depends on.</summary>
    protected void Restyle<T>(ref T setting, T value)
    {
        if (Change(ref setting, value, CanvasWork.Paint))
        {
            Rebuild();
        }
    }

    /// <summary>Has only the mesh built anew, which is all that a mesh effect needs.</summary>
    public void Rebuild()
    {
        built = false;
        Invalidate(CanvasWork.Paint);
    }
}
