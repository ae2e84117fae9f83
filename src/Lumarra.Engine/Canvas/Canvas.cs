namespace Lumarra.Engine;

/// <summary>
/// The root of a tree of rectangles. On the screen it covers the window, is at least 1280 by 720 units, and its world
/// positions are pixels. In the world it is as big as its own rectangle and transform make it. A canvas below another is an
/// ordinary rectangle of that one.
/// </summary>
public sealed partial class Canvas : UiComponent
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    // World canvases are seen from any distance, so their edges are made for this many pixels to a unit.
    private const float WorldDensity = 1;

    private static readonly List<Canvas> Shown = [];

    private readonly List<UiRect> rects = [];
    private Vector2 windowSize;
    private uint coveredVersion;
    private bool layingOut;

    /// <summary>Whether the language reads from the right. Layouts and labels that are set to mirror follow it.</summary>
    public static bool RightToLeft
    {
        get;
        set
        {
            field = value;
            foreach (var canvas in Shown)
            {
                canvas.Pending |= CanvasWork.Layout;
            }
        }
    }

    /// <summary>Pixels to a unit of a screen canvas.</summary>
    public static float ScreenScale => MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 ScreenExtent => Screen.Size / ScreenScale;

    /// <summary>The live canvases, from the back to the front.</summary>
    public static IReadOnlyList<Canvas> All => Shown;

    public bool InWorld { get; init; }

    /// <summary>Screen canvases with a higher order are in front. Among equals, the one shown last is.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsLive)
            {
                OnDisable();
                OnEnable();
            }
        }
    }

    /// <summary>The camera through which the pointer sees a world canvas, if not the main one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The distance from the camera beyond which a world canvas is not drawn. Set it before the canvas is enabled.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The active rectangles in drawing order.</summary>
    public IReadOnlyList<UiRect> Rects
    {
        get
        {
            LayOut();
            return rects;
        }
    }

    internal CanvasWork Pending { get; set; } = CanvasWork.Tree;

    internal float Density => InWorld ? WorldDensity : ScreenScale;

    internal bool IsRoot => RootOf(Transform) == this;

    internal Camera? Viewer => InWorld ? Camera.Live ?? Camera.Main.Live : null;

    /// <summary>Brings the layout up to date. The engine does so each frame, and whenever a rectangle's area is read.</summary>
    public void LayOut()
    {
        if (layingOut || !IsLive)
        {
            return;
        }

        if (!InWorld && windowSize != Screen.Size)
        {
            Pending |= CanvasWork.Layout;
        }

        // A screen canvas may belong to an object in the world, and must not follow it about.
        if (!InWorld && rects.Count > 0 && Pending != CanvasWork.Tree && Transform.Version != coveredVersion)
        {
            CoverWindow();
        }

        if (Pending is CanvasWork.None or CanvasWork.Paint)
        {
            return;
        }

        layingOut = true;
        try
        {
            if (Pending == CanvasWork.Tree)
            {
                Gather();
            }

            if (rects.Count > 0)
            {
                UiRect.Arrange(InWorld ? UiRect.SizeWithin(Vector2.Zero) : CoverWindow());
            }
        }
        finally
        {
            layingOut = false;
            Pending = CanvasWork.Paint;
        }
    }

    internal static void LayOutAll()
    {
        for (int i = 0; i < Shown.Count; i++)
        {
            Shown[i].LayOut();
        }
    }

    internal static Canvas? RootOf(Transform transform)
    {
        Canvas? outermost = null;
        for (var at = transform; at is not null; at = at.Parent)
        {
            outermost = at.Entity.Get<Canvas>() ?? outermost;
        }

        return outermost;
    }

    protected override void OnEnable()
    {
        UiRect.Reattach();
        Pending = CanvasWork.Tree;
        Enlist();
        StartPainting();
    }

    // A sign or a screen in the world is laid out and painted as its scene starts, behind the loading screen, so that the frame
    // that first shows it builds nothing.
    protected override void OnStart()
    {
        if (InWorld)
        {
            Prepare();
        }
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        StopPainting();
    }

    private void Enlist()
    {
        int place = Shown.Count;
        while (place > 0 && Shown[place - 1].Order > Order)
        {
            place--;
        }

        Shown.Insert(place, this);
    }

    private void Gather()
    {
        rects.Clear();
        if (IsRoot)
        {
            UiRect.Gather(this, rects);
        }

        hasControls = InWorld && GetInChildren<Control>() is not null;
    }

    private Vector2 CoverWindow()
    {
        windowSize = Screen.Size;
        Transform.SetPose(new Vector3(windowSize * UiRect.Pivot, 0), Quaternion.Identity);
        Transform.LocalScale = new Vector3(ScreenScale) / Vector3.Max(Transform.Parent?.Scale ?? Vector3.One, new Vector3(1e-4f));
        coveredVersion = Transform.Version;
        return ScreenExtent;
    }
}
