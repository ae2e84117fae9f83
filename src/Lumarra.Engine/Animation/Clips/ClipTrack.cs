namespace Lumarra.Engine;

/// <summary>One animated value of a clip, addressed by a path so that the clip fits any object of the same shape.</summary>
internal abstract class ClipTrack
{
    /// <summary>The channel that this track drives in the pose, or null when the object lacks that part.</summary>
    public abstract PoseChannel? Bind(PoseMixer pose);

    public abstract void Sample(PoseChannel channel, float time);
}
