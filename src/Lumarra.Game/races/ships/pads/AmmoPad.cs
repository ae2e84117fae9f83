/*
 * Passes Ammo to the cannon of the ship that enters, if it has one.
 */
namespace ZV.Race;

public sealed class AmmoPad : BasePad
{
    public int Ammo = 100;

    protected override void Serve(Collider ship) => ship.GetInParents<ICannon>()?.Reload(Ammo);
}
