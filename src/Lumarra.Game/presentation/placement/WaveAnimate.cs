namespace Lumarra;

/// <summary>Floats to and fro along an axis through its parent.</summary>
public sealed class WaveAnimate : Component
{
    public Vector3 moveAxis = Vector3.UnitY;

    /// <summary>Radians a second.</summary>
    public float freq = 1;

    public float amplitude = 1;
    public float offset;

    protected override void OnLateUpdate() => Transform.LocalPosition = moveAxis * (MathF.Sin(Time.Now * freq) * amplitude + offset);
}
