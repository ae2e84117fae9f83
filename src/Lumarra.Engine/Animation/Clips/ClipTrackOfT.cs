namespace Lumarra.Engine;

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
