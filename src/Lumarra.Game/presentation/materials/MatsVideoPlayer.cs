/*
 * Puts the video's output texture into the listed materials once the player reports it is
 * prepared, and sets those textures to null on quit, because the materials are shared.
 */
namespace Lumarra;

/// <summary>Shows a video in shared materials.</summary>
public sealed class MatsVideoPlayer : Component
{
    public VideoPlayer videoPlayer = null!;
    public VideoMat[] VideoMats = [];

    protected override void OnCreate() => videoPlayer.Prepared.Add(() => Show(videoPlayer.Output));

    protected override void OnQuit() => Show(null);

    private void Show(Texture? picture) => Array.ForEach(VideoMats, each => each.material.Values.Set(each.textureName, picture));

    public sealed record VideoMat(Material material, string textureName = "_MainTex");
}
