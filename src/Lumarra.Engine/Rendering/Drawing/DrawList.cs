namespace Lumarra.Engine;

/// <summary>One frame for the graphics device: the cameras' views in order, then the overlay.</summary>
public sealed class DrawList
{
    private readonly List<View> views = [];
    private ViewBuilder builder = new();

    public int ViewCount { get; private set; }

    public Overlay Overlay { get; } = new();

    /// <summary>Whether this is a whole frame. Otherwise it holds one camera drawn on demand, and the screen is left alone.</summary>
    public bool IsFrame { get; private set; } = true;

    /// <summary>What stands in for the window, if anything.</summary>
    public RenderTarget? Output { get; private set; }

    /// <summary>The calls for objects, shadows and the overlay. The sky and full-screen effects add a few for each view.</summary>
    public int DrawCalls => Total(static pass => pass.Calls.Length);

    public int Triangles => Total(static pass => pass.Triangles);

    public View this[int index] => views[index];

    /// <summary>How many frames have been gathered; a lagging camera counts these, not the game's frames, which a tool may skip.</summary>
    internal static long Pictures { get; private set; }

    internal void Begin(bool isFrame, RenderTarget? output)
    {
        Clear();
        (IsFrame, Output) = (isFrame, output);
        Pictures += isFrame ? 1 : 0;
        StaticBatcher.MergePending();
    }

    internal void Clear()
    {
        views.ForEach(static view => view.Clear());
        ViewCount = 0;
        Overlay.Clear();
    }

    /// <summary>
    /// Also lets go of the views and of what gathered them, which are sized to the cameras of the scene that filled them: a left
    /// scene's extra cameras and crowded views would otherwise keep their buffers of vertices and calls, and the last view its camera.
    /// </summary>
    internal void Forget()
    {
        Clear();
        views.Clear();
        builder = new();
    }

    internal void Add(Camera camera)
    {
        if (camera.PixelArea is not { Width: >= 1, Height: >= 1 } || (IsFrame && !camera.IsDueToDraw))
        {
            return;
        }

        if (IsFrame)
        {
            camera.DrawnFrame = Pictures;
        }

        if (ViewCount == views.Count)
        {
            views.Add(new View());
        }

        builder.Build(views[ViewCount++], camera);
    }

    private int Total(Func<DrawPass, int> measure)
    {
        var total = measure(Overlay.Pass);
        for (var i = 0; i < ViewCount; i++)
        {
            var view = views[i];
            total += measure(view.Opaque) + measure(view.Blended);
            total += measure(view.Shadows[0].Casters) + measure(view.Shadows[1].Casters);
        }

        return total;
    }
}
