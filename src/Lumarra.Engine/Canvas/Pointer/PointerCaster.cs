/*
 * Keeps the enabled casters in a shared list and sends a physics ray through a window pixel from
 * the camera beside each. A caster without a live camera adds nothing, and the others add one hit
 * at most. PointerEvents.HitAll sorts the hits by distance afterwards.
 */
namespace Lumarra.Engine;

/// <summary>Put beside a camera, lets pointer events reach the colliders that it sees.</summary>
public sealed class PointerCaster : Component
{
    private static readonly List<PointerCaster> Casters = [];

    public LayerMask Mask { get; set; } = LayerMask.All;

    public float Reach { get; set; } = 1000;

    internal static void HitAll(Vector2 pixel, List<PointerHit> hits)
    {
        foreach (var caster in Casters)
        {
            if (caster.Get<Camera>() is { IsLive: true } camera
                && Physics.CastRay(camera.ScreenToRay(pixel), out var hit, caster.Reach, caster.Mask, triggers: true))
            {
                hits.Add(new PointerHit(hit.Collider.Entity, hit.Point, hit.Distance, IsUi: false));
            }
        }
    }

    protected override void OnEnable() => Casters.Add(this);

    protected override void OnDisable() => Casters.Remove(this);
}
