/*
 * Photographs the scenery behind one side of the ring into a render target that its own renderer
 * shows. SceneImposter sets dirty when the view has moved far enough, and its baking routine calls
 * Render on dirty, visible quads. Setup must come first, since Render reads the owner and size
 * from it.
 */
namespace ZV.SceneImposter;

/// <summary>One member of the imposter's ring, with its picture of the scenery behind it.</summary>
public sealed class Quad : Component
{
    private const float PictureDepth = 1000;

    public QuadRenderer renderer = null!;
    public RenderTarget? renderTexture;
    public float size;
    public Color clearColor;
    public bool dirty = true;

    private SceneImposter owner = null!;

    public void Clear() => renderTexture?.Clear(clearColor);

    public void Render()
    {
        if (owner.imposterCamera.Live is not { } camera)
        {
            Log.Error("Camera is null");
            return;
        }

        if (owner.mainCamera.Live is not { } main)
        {
            Log.Error("Main camera is null");
            return;
        }

        camera.Transform.Position = main.Transform.Position;
        camera.Transform.LookAt(Transform.Position);
        float distance = Vector3.Distance(main.Transform.Position, Transform.Position);
        // The angle at which the quad exactly fills the view: a size of 20 at a distance of 10
        // gives 2 * atan(1), or 90 degrees.
        camera.FieldOfView = 2 * MathF.Atan(size / (2 * distance)) * Maths.RadToDeg;
        (camera.Near, camera.Far) = (distance - size, distance + PictureDepth);
        camera.Target = renderTexture;
        camera.Render();
        camera.Target = null;
        // Reached only after a picture was drawn; the early returns leave the quad dirty, so
        // baking tries it again.
        dirty = false;
    }

    internal void Setup(SceneImposter imposter, Mesh mesh, float side, RenderTarget picture)
    {
        (owner, size, renderTexture) = (imposter, side, picture);
        (renderer.Mesh, renderer.FarLayer, renderer.OwnMaterial.Texture) = (mesh, imposter.FarLayer, picture);
    }

    protected override void OnEnable() => renderer.Enabled = true;

    protected override void OnDisable() => renderer.Live?.Enabled = false;
}
