namespace Lumarra.Engine;

/// <summary>A full-screen effect. It works on the camera of its own object while it is enabled.</summary>
public abstract class ScreenEffect : Component
{
    /// <summary>At 0 the effect does nothing and costs nothing; 1 is its full strength.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>A camera's effect of one kind, if it is at work.</summary>
    public static T? On<T>(Camera camera)
        where T : ScreenEffect => camera.Get<T>() is { Enabled: true, Intensity: > 0 } effect ? effect : null;
}
