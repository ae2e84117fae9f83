namespace Lumarra.Engine;

/// <summary>One value of one object, in which the playing clips are mixed.</summary>
internal abstract class PoseChannel
{
    public bool IsTouched { get; set; }

    /// <summary>Makes the present value the one that fills whatever weight the clips leave over.</summary>
    public abstract void Hold();

    public abstract void BeginClip();

    public abstract void EndClip(float weight);

    public abstract void Write();
}
