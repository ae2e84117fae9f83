namespace Lumarra.Engine;

/// <summary>Mixes weighted clips onto one object tree. Only the values that those clips animate are written.</summary>
internal sealed class PoseMixer(Entity root)
{
    private readonly Dictionary<(object Owner, object Property), PoseChannel> channels = [];
    private readonly Dictionary<Clip, (ClipTrack Track, PoseChannel Channel)[][]> bindings = [];
    private readonly List<PoseChannel> touched = [];

    /// <summary>Each step of a path names a descendant at any depth, so "Arm/Hand" may skip the joints between. "" is the root.</summary>
    public TOwner? Find<TOwner>(string path) where TOwner : class
    {
        Transform? found = root.Transform;
        foreach (var step in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan(step);
            if (!name.IsEmpty && found is not null)
            {
                found = Descendant(found, name);
            }
        }

        return found is null ? null : found.Entity as TOwner ?? found as TOwner ?? found.Entity.Get<TOwner>();
    }

    public PoseChannel ChannelOf<TOwner, T>(TOwner owner, Property<TOwner, T> property) where TOwner : class
    {
        if (!channels.TryGetValue((owner, property), out var channel))
        {
            channels[(owner, property)] = channel = new PoseChannel<TOwner, T>(owner, property);
        }
        return channel;
    }

    /// <summary>Finds the values that a clip moves, once.</summary>
    public (ClipTrack Track, PoseChannel Channel)[][] Prepare(Clip clip)
    {
        if (!bindings.TryGetValue(clip, out var groups))
        {
            bindings[clip] = groups = Bind(clip);
        }

        return groups;
    }

    public void Add(Clip clip, float time, float weight)
    {
        foreach (var group in Prepare(clip))
        {
            var channel = group[0].Channel;
            channel.BeginClip();
            foreach (var (track, _) in group)
            {
                track.Sample(channel, time);
            }
            channel.EndClip(weight);

            if (!channel.IsTouched)
            {
                touched.Add(channel);
            }
            channel.IsTouched = true;
        }
    }

    public void Write()
    {
        // A write can switch an object on or off, whose hooks may sample this same pose.
        while (touched.Count > 0)
        {
            var channel = touched[^1];
            touched.RemoveAt(touched.Count - 1);
            channel.IsTouched = false;
            channel.Write();
        }
    }

    public void Hold()
    {
        foreach (var channel in channels.Values)
        {
            channel.Hold();
        }
    }

    // The tracks of each value together, in the order in which the values first appear, and those groups in reverse, because Write
    // works from the end: values are then written in the order of the clip's tracks. Written out rather than grouped by a query,
    // since characters made in play bind their clips in the frame that first shows them.
    private (ClipTrack, PoseChannel)[][] Bind(Clip clip)
    {
        var bound = new (ClipTrack Track, PoseChannel Channel)[clip.Tracks.Count];
        var count = 0;
        foreach (var track in clip.Tracks)
        {
            if (track.Bind(this) is { } channel)
            {
                bound[count++] = (track, channel);
            }
        }

        var firsts = new int[count];
        var groupCount = 0;
        for (var i = 0; i < count; i++)
        {
            if (IndexOf(bound, bound[i].Channel) == i)
            {
                firsts[groupCount++] = i;
            }
        }

        var groups = new (ClipTrack, PoseChannel)[groupCount][];
        for (var g = 0; g < groupCount; g++)
        {
            var channel = bound[firsts[g]].Channel;
            var members = 0;
            for (var i = firsts[g]; i < count; i++)
            {
                members += bound[i].Channel == channel ? 1 : 0;
            }

            var group = groups[groupCount - 1 - g] = new (ClipTrack, PoseChannel)[members];
            for (int i = firsts[g], filled = 0; filled < members; i++)
            {
                if (bound[i].Channel == channel)
                {
                    group[filled++] = bound[i];
                }
            }
        }

        return groups;
    }

    private static int IndexOf((ClipTrack Track, PoseChannel Channel)[] bound, PoseChannel channel)
    {
        var i = 0;
        while (bound[i].Channel != channel)
        {
            i++;
        }

        return i;
    }

    private static Transform? Descendant(Transform parent, ReadOnlySpan<char> name)
    {
        var children = parent.Children;
        for (int i = 0; i < children.Length; i++)
        {
            if (name.SequenceEqual(children[i].Entity.Name))
            {
                return children[i];
            }
        }

        for (int i = 0; i < children.Length; i++)
        {
            if (Descendant(children[i], name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
