namespace Lumarra;

/// <summary>One of the <see cref="MovingParts"/>, with how far it has slid and turned (in degrees) when fully open.</summary>
public sealed record MovingPart(Transform Transform, Vector3 Shift = default, Vector3 Turn = default);
