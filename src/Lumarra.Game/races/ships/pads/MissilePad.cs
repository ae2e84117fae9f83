/*
 * Reloads the missile launcher of the ship that enters, if it has one.
 */
namespace ZV.Race;

public sealed class MissilePad : BasePad
{
    protected override void Serve(Collider ship) => ship.GetInParents<IMissileLauncher>()?.Reload();
}
