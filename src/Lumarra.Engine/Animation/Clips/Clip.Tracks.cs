using System.Linq.Expressions;

namespace Lumarra.Engine;

// Tracks that set a value outright.
public sealed partial class Clip
{
    /// <summary>Keys a field or property of a component. Numbers, vectors, rotations and colours blend; anything else steps.</summary>
    public Clip Animate<TOwner, T>(string path, Expression<Func<TOwner, T>> member, params ReadOnlySpan<Keyed<T>> keys)
        where TOwner : class => Animate(path, Properties.Of(member), keys);

    public Clip Animate<TOwner, T>(string path, Property<TOwner, T> property, params ReadOnlySpan<Keyed<T>> keys) where TOwner : class
    {
        var track = Keys(keys);
        return Drive(path, property, track.At);
    }

    /// <summary>Computes a value from the clip's time, in place of keys.</summary>
    public Clip Drive<TOwner, T>(string path, Property<TOwner, T> property, Func<float, T> valueAt) where TOwner : class =>
        Adjust(path, property, (time, _) => valueAt(time));

    /// <summary>Keys the local position.</summary>
    public Clip Move(string path, params ReadOnlySpan<Keyed<Vector3>> keys) => Animate(path, Properties.LocalPosition, keys);

    /// <summary>Keys the local rotation as Euler angles, which may run past a full turn.</summary>
    public Clip Turn(string path, params ReadOnlySpan<Keyed<Vector3>> keys)
    {
        var track = Keys(keys);
        return Drive(path, Properties.LocalRotation, time => Quaternion.Euler(track.At(time)));
    }

    /// <summary>Keys the local scale.</summary>
    public Clip Scale(string path, params ReadOnlySpan<Keyed<Vector3>> keys) => Animate(path, Properties.LocalScale, keys);

    /// <summary>Switches an object on and off.</summary>
    public Clip Show(string path, params ReadOnlySpan<Keyed<bool>> keys) => Animate(path, Properties.Active, keys);

    /// <summary>A camera flight: one smooth path through the eye points, facing a smooth path through the look points.</summary>
    public Clip Fly(string path, params ReadOnlySpan<(float Time, Vector3 Eye, Vector3 LookAt)> stops)
    {
        var all = stops.ToArray();
        var eye = Keys<Vector3>([.. all.Select(stop => new Keyed<Vector3>(stop.Time, stop.Eye))]);
        var look = Keys<Vector3>([.. all.Select(stop => new Keyed<Vector3>(stop.Time, stop.LookAt))]);
        return Drive(path, Properties.LocalPosition, eye.Through)
            .Drive(path, Properties.LocalRotation, time => Quaternion.Look(look.Through(time) - eye.Through(time)));
    }

    private Clip Adjust<TOwner, T>(string path, Property<TOwner, T> property, Func<float, T, T> valueAt) where TOwner : class
    {
        Tracks.Add(new ClipTrack<TOwner, T>(path, property, valueAt));
        return this;
    }

    private KeyTrack<T> Keys<T>(ReadOnlySpan<Keyed<T>> keys)
    {
        var track = new KeyTrack<T>(keys, Ease);
        Length = MathF.Max(Length, track.End);
        return track;
    }
}
