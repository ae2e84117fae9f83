namespace Lumarra.Engine;

/// <summary>Plays a clip into one texture for as long as it is live.</summary>
public sealed class VideoPlayer : Component
{
    private Texture? shown;
    private float time;

    public VideoClip? Clip { get; set; }

    /// <summary>Raised once <see cref="Output"/> exists.</summary>
    public Signal Prepared { get; } = new();

    public Texture? Output { get; private set; }

    protected override void OnUpdate()
    {
        var frame = Clip?.FrameAt(time);
        time += Time.Delta;
        if (frame is null || frame == shown)
        {
            return;
        }

        if (Output is null)
        {
            // A new frame comes many times a second, and shrinking each one again for the distance costs more than showing it.
            Output = new Texture(frame.Width, frame.Height, frame.Format) { Mipmaps = false, KeepsPixels = true };
            Prepared.Raise();
        }

        Output.Write(0, 0, frame.Width, frame.Height, frame.Bytes);
        shown = frame;
    }
}
