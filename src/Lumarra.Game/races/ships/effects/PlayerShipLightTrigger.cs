/*
 * Hands its settings to the ShipLightEffect on the player's ship, and passes over other ships and
 * a ship without that effect.
 */
namespace ZV.Race;

/// <summary>A zone that retunes the player's moving light.</summary>
public sealed class PlayerShipLightTrigger : RaceZone
{
    public bool state;
    public float lightIntensity = 20;
    public float stepSize = 100;

    protected override void Serve(Collider ship)
    {
        if (!IsPlayer(ship) || ship.Get<ShipLightEffect>() is not { } effect)
        {
            return;
        }

        effect.light.Intensity = lightIntensity;
        effect.SetStepSize(stepSize);
        // Switches the lamp and its hopping together.
        effect.Enable(state);
    }
}
