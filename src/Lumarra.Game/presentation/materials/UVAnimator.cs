/*
 * Steps through the cells of a sprite sheet by changing the scale and offset of one texture in the
 * renderer's own material. OnStart checks the setup and shows frame 0; OnUpdate counts time and
 * advances the frame.
 */
namespace Lumarra;

/// <summary>Plays a sprite sheet on its renderer: left to right, then row by row from the bottom.</summary>
public sealed class UVAnimator : Component
{
    public float frameRate = 10;
    public int framesXCount = 3;
    public int framesYCount = 1;
    public int frameIndex;
    public string texturesToAnimate = "_MainTex";

    private Renderer? cRenderer;
    private string tilingName = "";
    private float animationTime;

    protected override void OnStart()
    {
        cRenderer = Get<Renderer>();
        // Without a renderer or a texture name there is nothing to animate, so the component warns
        // and removes itself.
        if (!cRenderer.Exists || texturesToAnimate.Length == 0)
        {
            string lack = cRenderer.Exists ? "]: You need to specify texture to animate." : "]: There is no renderer attached to the gameObject.";
            Log.Warning($"UVAnimator[\"{Entity.Name}\"" + lack);
            Enabled = false;
            DestroyComponent();
            return;
        }

        (tilingName, animationTime, frameIndex) = (texturesToAnimate + "_ST", 1 / frameRate + 1, 0);
        ShowFrame();
    }

    protected override void OnUpdate()
    {
        animationTime += Time.Delta;
        if (animationTime >= 1 / frameRate)
        {
            // Moves on by at most one frame per update, however long that update took.
            animationTime = 0;
            frameIndex++;
            ShowFrame();
        }
    }

    private void ShowFrame()
    {
        // frameIndex keeps growing and wraps only here. On a 3 by 2 sheet, index 10 becomes 4,
        // which is row 1, column 1, with offset (1/3, 1/2).
        var (row, column) = Math.DivRem(frameIndex % (framesXCount * framesYCount), framesXCount);
        var frameSize = new Vector2(1f / framesXCount, 1f / framesYCount);
        cRenderer.Live?.OwnMaterial.Values.Set(tilingName, new Vector4(frameSize, frameSize.X * column, frameSize.Y * row));
    }
}
