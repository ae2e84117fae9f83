namespace Lumarra.Engine;

/// <summary>How a push or a twist changes a body's velocity.</summary>
public enum PushMode
{
    /// <summary>Acts over the next step; heavier bodies yield less.</summary>
    Force,

    /// <summary>Acts over the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once; heavier bodies yield less.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}
