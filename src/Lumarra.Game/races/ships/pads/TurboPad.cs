/*
 * Turns on the turbo of the ship that enters, if the collider belongs to one.
 */
namespace ZV.Race;

public sealed class TurboPad : BasePad
{
    protected override void Serve(Collider ship) => ship.GetInParents<IShip>()?.Turbo_On();
}
