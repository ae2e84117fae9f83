namespace Lumarra;

/// <summary>Something for a beam to reach. Once hit it stays so, until it is reset.</summary>
public sealed class LaserTarget : Component
{
    public Signal OnLaserHit = new();
    public Signal OnReset = new();

    private float lastPower;

    public event Action<LaserBeam?>? OnLaserChange;

    public bool HasHit { get; private set; }

    /// <summary>The stretch of beam that a mission last found ending here.</summary>
    public LaserBeam? lastLaserHit
    {
        get;
        internal set
        {
            // Stretches are reused, so the same one can arrive with another power.
            float power = value?.power ?? 0;
            if (value != field || power != lastPower)
            {
                (field, lastPower) = (value, power);
                OnLaserChange?.Invoke(value);
            }
        }
    }

    public bool CheckHit(LaserBeam beam)
    {
        if (!HasHit && beam.Touches(Entity))
        {
            ResetTarget(true);
        }

        return HasHit;
    }

    public void ResetTarget(bool hit)
    {
        (HasHit, lastLaserHit) = (hit, null);
        (hit ? OnLaserHit : OnReset).Raise();
    }
}
