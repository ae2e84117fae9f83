namespace ZV.Race;

/// <summary>What pads, walls and weapons can do to a ship.</summary>
public interface IShip
{
    void Turbo_On();

    void Turbo_Off();

    /// <param name="hitPosition">The contact's normal, which points into the wall.</param>
    /// <param name="reduceThrust">The share of its thrust that the ship keeps.</param>
    void WallHit(Vector3 hitPosition, float reduceThrust);

    void CannonHit();

    void MissileHit();
}
