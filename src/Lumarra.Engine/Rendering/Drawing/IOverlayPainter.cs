namespace Lumarra.Engine;

/// <summary>Something that draws flat on the screen, over all cameras. See <see cref="Overlay.Add"/>.</summary>
public interface IOverlayPainter
{
    /// <summary>Higher orders are drawn later; equal ones in the order in which they were added.</summary>
    int Order { get; }

    void Paint(Overlay overlay);
}
