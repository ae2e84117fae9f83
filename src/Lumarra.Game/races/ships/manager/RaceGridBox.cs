namespace ZV.Race;

/// <summary>A starting place. It takes part only if it has a child, which is its mark on the road.</summary>
public sealed class RaceGridBox : Component;
