namespace ZV.Race;

/// <summary>A rival's weapon, which looks ahead for a target now and then.</summary>
public abstract class AiWeapon : ShipWeapon
{
    /// <summary>From 1 to 10. The higher, the shorter the pause between looks.</summary>
    public int aggressivity = 5;
    public int minFireRange;
    public int maxFireRange;
    public LayerMask detectLayers;
    public LayerMask targetLayers;

    protected AiShip Ship => Require<AiShip>();
    protected Wait SearchPause => Wait.Seconds(11 - aggressivity);

    protected bool SeesTarget(float radius) =>
        GameManager.IsPlaying
        && Physics.CastSphere(new Ray(firePoint.Position, firePoint.Forward), radius, out var hit, maxFireRange, detectLayers)
        && targetLayers.ContainsObjectLayer(hit.Entity)
        && Vector3.Distance(hit.Point, firePoint.Position) >= minFireRange;
}
