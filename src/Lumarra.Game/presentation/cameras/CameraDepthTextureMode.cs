/*
 * Keeps one count per kind of depth picture and switches the camera's pictures to match. Add and
 * Remove both go through Count, which then has refreshMode write the result. Each Remove has to
 * pair with an earlier Add of the same flags, since the counts are not held at zero.
 */
namespace Lumarra;

/// <summary>Counts who needs which of its camera's depth pictures, so that each stays on until its last user has let go.</summary>
public sealed class CameraDepthTextureMode : Component
{
    private int depthCounter;
    private int depthNormalCounter;
    private int motionVectorCounter;
    private Camera? cam;

    public void Add(DepthPictures flags) => Count(flags, 1);

    public void Remove(DepthPictures flags) => Count(flags, -1);

    public void refreshMode()
    {
        if (FindCamera() is not { } camera)
        {
            return;
        }

        // Replaces the camera's whole setting, so pictures switched on without being counted are
        // lost here. After two Adds of Depth and one Remove the count is 1, and Depth stays on.
        camera.DepthPictures = (depthCounter > 0 ? DepthPictures.Depth : 0)
            | (depthNormalCounter > 0 ? DepthPictures.DepthAndNormals : 0)
            | (motionVectorCounter > 0 ? DepthPictures.Motion : 0);
    }

    public void DebugInfo() => Log.Info($"DepthTextureMode is {cam.Live?.DepthPictures} depth : {depthCounter}"
        + $" depthNormalCounter : {depthNormalCounter} motionVectorCounter : {motionVectorCounter}");

    protected override void OnEnable() => FindCamera();

    private void Count(DepthPictures flags, int change)
    {
        depthCounter += flags.HasFlag(DepthPictures.Depth) ? change : 0;
        depthNormalCounter += flags.HasFlag(DepthPictures.DepthAndNormals) ? change : 0;
        motionVectorCounter += flags.HasFlag(DepthPictures.Motion) ? change : 0;
        refreshMode();
    }

    private Camera? FindCamera()
    {
        cam = Get<Camera>();
        if (!cam.Exists)
        {
            Log.Error($"No Camera on {Name}");
        }
        return cam;
    }
}
