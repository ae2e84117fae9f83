namespace Lumarra.Engine;

/// <summary>One animated value of a clip, addressed by a path so that the clip fits any object of the same shape.</summary>
internal abstract class ClipTrack
{
    /// <summary>The channel that this track drives in the pose, or null when the object lacks that part.</summary>
    public abstract PoseChannel? Bind(PoseMixer pose);

    public abstract void Sample(PoseChannel channel, float time);
}

/// <param name="valueAt">Gives the value from the time and what earlier tracks of the clip (or the rest pose) made of it.</param>
internal sealed class ClipTrack<TOwner, T>(string path, Property<TOwner, T> property, Func<float, T, T> valueAt) : ClipTrack
    where TOwner : class
{
    public override PoseChannel? Bind(PoseMixer pose) => pose.Find<TOwner>(path) is { } owner ? pose.ChannelOf(owner, property) : null;

    public override void Sample(PoseChannel channel, float time)
    {
        var typed = (PoseChannel<TOwner, T>)channel;
        typed.Sampled = valueAt(time, typed.Sampled);
    }
}
