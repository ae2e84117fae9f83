namespace Lumarra.Engine;

/// <summary>What a clip or tween does at its end.</summary>
public enum Wrap
{
    /// <summary>Stops, leaving the last values in place.</summary>
    Once,

    Loop,

    /// <summary>Runs forwards and backwards in turn.</summary>
    PingPong,

    /// <summary>Goes on playing its last moment.</summary>
    Hold,
}
