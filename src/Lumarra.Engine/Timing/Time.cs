namespace Lumarra.Engine;

/// <summary>Game time, in seconds. All of it derives from the host's clock.</summary>
public static class Time
{
    /// <summary>Absorbs rounding, so that sixty frames of a sixtieth are one second.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>A longer frame slows the game down rather than let it jump.</summary>
    private const double LongestFrame = 0.2;

    private static double frameTime;
    private static double physicsTime;
    private static double sceneLoadTime;
    private static double lastReal;
    private static float frameDelta;

    /// <summary>The number of the running frame, from 1.</summary>
    public static long Frame { get; private set; }

    /// <summary>The scaled length of the frame; inside a physics step, the step's length.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>The scaled frame length, averaged over the last few frames.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>Scaled time since the start; inside a physics step, the step's time.</summary>
    public static float Now => (float)Exact;

    public static float UnscaledNow => (float)lastReal;

    public static float PhysicsNow => (float)physicsTime;

    public static float SinceSceneLoad => (float)(frameTime - sceneLoadTime);

    /// <summary>The host's clock at this very moment.</summary>
    public static float Real => (float)ExactReal;

    public static DateTime UtcNow => App.Host.UtcNow;

    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, App.Host.TimeZone);

    /// <summary>At 0 physics and scaled waits stand still, while updates, UI and requests go on.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    public static float PhysicsStep { get; set => field = Math.Max(value, 0.001f); } = 0.02f;

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies past the last physics step, in steps (0..1).</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)(frameTime - physicsTime) / PhysicsStep);

    internal static double Exact => InPhysicsStep ? physicsTime : frameTime;

    internal static double ExactReal => App.Host.Seconds;

    internal static void BeginFrame()
    {
        double real = ExactReal;
        double elapsed = real - lastReal;
        double scaled = Math.Min(elapsed, LongestFrame) * Scale;
        lastReal = real;
        Frame++;
        UnscaledDelta = (float)elapsed;
        frameDelta = (float)scaled;
        frameTime += scaled;
        SmoothDelta = Maths.Blend(SmoothDelta, frameDelta, Frame == 1 ? 1 : 0.2f);
    }

    /// <summary>Enters the next physics step if the frame has time left for one.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = physicsTime + PhysicsStep <= frameTime + Tolerance;
        physicsTime += InPhysicsStep ? PhysicsStep : 0;
        return InPhysicsStep;
    }

    internal static void MarkSceneLoad() => sceneLoadTime = frameTime;
}
