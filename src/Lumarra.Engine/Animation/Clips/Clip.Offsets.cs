namespace Lumarra.Engine;

// Tracks that add to the rest pose, and to each other, so that one clip suits bodies of different builds.
public sealed partial class Clip
{
    /// <summary>Keys an offset from the resting position.</summary>
    public Clip Shift(string path, params ReadOnlySpan<Keyed<Vector3>> keys) => ShiftBy(path, Keys(keys).At);

    /// <summary>Keys Euler angles on top of the resting rotation.</summary>
    public Clip Tilt(string path, params ReadOnlySpan<Keyed<Vector3>> keys) => TiltBy(path, Keys(keys).At);

    /// <summary>Keys a factor on the resting scale.</summary>
    public Clip Grow(string path, params ReadOnlySpan<Keyed<float>> keys)
    {
        var track = Keys(keys);
        return Adjust(path, Properties.LocalScale, (time, scale) => scale * track.At(time));
    }

    /// <summary>Moves to and fro by up to the offset, <paramref name="cycles"/> times per clip. The phase is in cycles.</summary>
    public Clip Bob(string path, Vector3 offset, float cycles = 1, float phase = 0) =>
        ShiftBy(path, time => offset * Wave(time, cycles, phase));

    /// <summary>Rocks to and fro by up to the Euler angles, <paramref name="cycles"/> times per clip. The phase is in cycles.</summary>
    public Clip Swing(string path, Vector3 degrees, float cycles = 1, float phase = 0) =>
        TiltBy(path, time => degrees * Wave(time, cycles, phase));

    /// <summary>Turns steadily about one of the part's own axes.</summary>
    public Clip Spin(string path, Vector3 axis, float turns = 1) => Adjust(path, Properties.LocalRotation,
        (time, rotation) => rotation * Quaternion.CreateFromAxisAngle(axis, MathF.Tau * turns * Progress(time)));

    private Clip ShiftBy(string path, Func<float, Vector3> offset) =>
        Adjust(path, Properties.LocalPosition, (time, position) => position + offset(time));

    private Clip TiltBy(string path, Func<float, Vector3> degrees) =>
        Adjust(path, Properties.LocalRotation, (time, rotation) => rotation * Quaternion.Euler(degrees(time)));

    private float Wave(float time, float cycles, float phase) => MathF.Sin(MathF.Tau * (Progress(time) * cycles + phase));

    private float Progress(float time) => Length > 0 ? time / Length : 0;
}
