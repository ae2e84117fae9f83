namespace Lumarra.Engine;

/// <summary>Moves, turns and scales its object away from the pose in which it first finds it.</summary>
public sealed class PoseTweener : Tweener
{
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? rest;

    public Vector3 Offset { get; set; }

    /// <summary>Euler angles, which may run past a full turn.</summary>
    public Vector3 Turn { get; set; }

    /// <summary>Factors on the scale at the start and at the end.</summary>
    public (float From, float To) Growth { get; set; } = (1, 1);

    protected override void Apply(float factor)
    {
        var (position, rotation, scale) = rest ??= (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
        if (Offset != Vector3.Zero)
        {
            Transform.LocalPosition = position + Offset * factor;
        }
        if (Turn != Vector3.Zero)
        {
            Transform.LocalRotation = rotation * Quaternion.Euler(Turn * factor);
        }
        if (Growth != (1, 1))
        {
            Transform.LocalScale = scale * (Growth.From + (Growth.To - Growth.From) * factor);
        }
    }
}
