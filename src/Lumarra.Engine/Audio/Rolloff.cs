namespace Lumarra.Engine;

/// <summary>How a spatial sound fades between its source's least and greatest distance. Both reach silence at the greatest.</summary>
public enum Rolloff
{
    /// <summary>Halves with each doubling of the distance.</summary>
    Natural,

    Linear,
}
