namespace Lumarra;

/// <summary>Tells when a beam begins and ceases to touch its object.</summary>
public sealed class LaserHitEvents : Component
{
    public Signal OnLaserHit = new();
    public Signal OnLaserHitRemoved = new();

    private bool isHit;

    protected override void OnEnable() => CallEvery(0.2f, Look);

    protected override void OnDisable() => CancelCalls();

    private void Look()
    {
        if (LaserSystem.IsHiting(Entity) != isHit)
        {
            isHit = !isHit;
            (isHit ? OnLaserHit : OnLaserHitRemoved).Raise();
        }
    }
}
