namespace Lumarra;

/// <summary>Objects to show above a quality.</summary>
public sealed record QualityRange(int Quality, params Entity[] Objects);
