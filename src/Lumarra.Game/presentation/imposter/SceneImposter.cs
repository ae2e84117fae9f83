namespace ZV.SceneImposter;

/// <summary>
/// Shows far scenery as pictures on a ring of quads round the camera. It moves objects between layers, so colliders belong on objects
/// of their own; and the ring only covers a band above the camera, so the ground and what is taller must stay real.
/// </summary>
public sealed partial class SceneImposter : Component
{
    public Template BillboardPrefab = null!;
    public float CullDistance = 350;
    public int BillboardsCount = 64;
    public LayerMask IncludeLayer;
    public int FarLayer;
    public int BigLayer;
    public float IgnoreSize = 120;
    public float MoveDistanceToUpdate = 10;
    public int BillboardTextureSize = 128;
    public List<Quad> quads = [];
    public Camera? mainCamera;
    public Camera? imposterCamera;
    public bool DrawBillboardsInOneFrame;

    public static SceneImposter? instance { get => field.Live; private set; }

    public bool imposterIsEnabled { get; private set; }

    public void EnableImposter()
    {
        if (imposterIsEnabled)
        {
            return;
        }

        if (!bigAreVisible)
        {
            ShowBig();
        }

        if (!isVisible)
        {
            ShowAllRenderers();
        }

        quads.ForEach(quad => quad.Enabled = true);
        FindRenderers();
        imposterIsEnabled = true;
        Teleport();
    }

    public void DisableImposter()
    {
        quads.ForEach(quad => quad.Enabled = false);

        // Far scenery goes back to its own layer too: left on the far layer, which only the quads' camera draws, it would vanish
        // along with the quads.
        foreach (var record in renderers.Concat(bigRenderers))
        {
            record.Restore();
        }

        imposterIsEnabled = false;
        StopRoutines();
    }

    /// <summary>Drops the pictures, which no longer fit once the camera has jumped.</summary>
    public void Teleport()
    {
        if (imposterIsEnabled)
        {
            quads.ForEach(quad => quad.Clear());
            Restart();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        mainCamera.Live?.Mask = mainCamera!.Mask.With(BigLayer);
        imposterCamera.Live?.Mask = imposterCamera!.Mask.With(FarLayer).With(BigLayer);
    }

    protected override void OnStart() => CreateQuads();

    // Routines end when the fair is hidden, as it is for a cut scene.
    protected override void OnEnable() => Teleport();

    protected override void OnLateUpdate() => FollowCamera();

    private void FollowCamera() => Transform.Position = mainCamera.Live?.Transform.Position ?? Transform.Position;

    private void Restart()
    {
        StopRoutines();
        if (Entity.ActiveInTree)
        {
            Run(Update());
            Run(Bake());
        }
    }

    private Steps Update()
    {
        yield return Wait.Frame;
        Vector3? splitAt = null;
        while (true)
        {
            FollowCamera();
            if (splitAt is not { } last || Vector3.Distance(last, Transform.Position) >= MoveDistanceToUpdate)
            {
                splitAt = Transform.Position;
                updateFar();
                quads.ForEach(static quad => quad.dirty = true);
            }

            yield return Wait.Seconds(1);
        }
    }

    private Steps Bake()
    {
        while (true)
        {
            for (int i = 0; i < quads.Count; i++)
            {
                if (quads[i].dirty && quads[i].renderer.IsVisible)
                {
                    quads[i].Render();
                    if (!DrawBillboardsInOneFrame)
                    {
                        yield return Wait.Frame;
                    }
                }
            }

            yield return Wait.Seconds(0.5f);
        }
    }
}
