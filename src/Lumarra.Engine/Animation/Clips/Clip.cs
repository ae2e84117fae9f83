namespace Lumarra.Engine;

/// <summary>
/// Values over time and timed calls, for any object tree of a given shape. Parts are addressed by a path of names below the
/// animated object ("" is that object); tracks for parts that it lacks are skipped.
/// </summary>
public sealed partial class Clip : Asset
{
    private readonly List<(float Time, Action<PoseMixer> Call)> calls = [];

    /// <param name="length">The least length; later keys and calls extend it.</param>
    public Clip(string name, float length = 0, Wrap wrap = Wrap.Once)
    {
        Name = name;
        Length = length;
        Wrap = wrap;
    }

    /// <summary>Seconds.</summary>
    public float Length { get; private set; }

    public Wrap Wrap { get; }

    /// <summary>The ease of keys that name none.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>Root motion: how fast the clip carries its object, in the object's own axes.</summary>
    public Vector3 RootVelocity { get; private set; }

    internal List<ClipTrack> Tracks { get; } = [];

    /// <summary>Gives the clip forward root motion.</summary>
    public Clip Travels(float metresPerSecond)
    {
        RootVelocity = new Vector3(0, 0, metresPerSecond);
        return this;
    }

    /// <summary>Calls a component (or the entity) at the path whenever playback passes the time.</summary>
    public Clip Call<TOwner>(float time, string path, Action<TOwner> call) where TOwner : class
    {
        Length = MathF.Max(Length, time);
        calls.Insert(calls.FindLastIndex(other => other.Time <= time) + 1, (time, Invoke));
        return this;

        void Invoke(PoseMixer pose)
        {
            if (pose.Find<TOwner>(path) is { } owner)
            {
                call(owner);
            }
        }
    }

    /// <summary>Calls a component of the animated object itself.</summary>
    public Clip Call<TOwner>(float time, Action<TOwner> call) where TOwner : class => Call(time, "", call);

    /// <summary>Shows one moment of the clip on an object, without a player and without calls.</summary>
    public void Sample(Entity root, float time)
    {
        var pose = new PoseMixer(root);
        pose.Add(this, Wrap.Fold(time, Length), 1);
        pose.Write();
    }

    /// <summary>Fires the calls between two unfolded times. A call at <paramref name="from"/> fires only on the first step.</summary>
    internal void FireCalls(PoseMixer pose, Wrap wrap, float from, float to, bool isFirstStep)
    {
        for (int i = 0; i < calls.Count; i++)
        {
            var (time, call) = calls[to >= from ? i : calls.Count - 1 - i];
            bool passed = (isFirstStep && time == from) || wrap switch
            {
                Wrap.Loop when Length > 0 => PassesAny(time, Length, from, to),
                Wrap.PingPong when Length > 0 => PassesAny(time, 2 * Length, from, to) || PassesAny(-time, 2 * Length, from, to),
                _ => to >= from ? from < time && time <= to : to <= time && time < from,
            };
            if (passed)
            {
                Log.Guard(call, pose);
            }
        }
    }

    private static bool PassesAny(float time, float period, float from, float to) => to >= from
        ? MathF.Floor((to - time) / period) > MathF.Floor((from - time) / period)
        : MathF.Ceiling((to - time) / period) < MathF.Ceiling((from - time) / period);
}
