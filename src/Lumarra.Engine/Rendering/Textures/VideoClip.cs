namespace Lumarra.Engine;

/// <summary>A film: pictures of one size and format, each drawn when it is first shown.</summary>
public sealed class VideoClip(int frameCount, float frameRate, Func<int, Texture> drawFrame) : Asset
{
    private readonly Texture?[] frames = new Texture[frameCount];

    /// <summary>The picture at a time. The film loops.</summary>
    public Texture FrameAt(float seconds)
    {
        int index = (int)(seconds * frameRate) % frames.Length;
        return frames[index] ??= drawFrame(index);
    }
}
