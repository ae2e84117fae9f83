namespace Lumarra.Engine;

/// <summary>The shape of a change between two values. "In" starts gently, "Out" ends gently.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Holds the first value and jumps at the end.</summary>
    Step,
}
