namespace Lumarra.Engine;

/// <summary>What a routine yields: the condition on which it goes on.</summary>
public readonly struct Wait
{
    private Wait(Kind reason, float duration = 0, object? subject = null) => (Reason, Duration, Subject) = (reason, duration, subject);

    internal enum Kind : byte { Frame, EndOfFrame, PhysicsStep, Seconds, RealSeconds, Until, While, Pending, Routine }

    /// <summary>Goes on in the next frame, after the updates.</summary>
    public static Wait Frame => default;

    /// <summary>Goes on after the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    /// <summary>Goes on after the next physics step.</summary>
    public static Wait PhysicsStep => new(Kind.PhysicsStep);

    internal Kind Reason { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Waits for another routine to finish, and at least a frame. If that one is stopped, the waiter never goes on.</summary>
    public static implicit operator Wait(Routine? routine) => routine is null ? Frame : new(Kind.Routine, subject: routine);

    /// <summary>Waits in scaled time, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, subject: condition);

    public static Wait For(IPending work) => new(Kind.Pending, subject: work);
}
