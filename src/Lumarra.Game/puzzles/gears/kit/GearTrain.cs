/*
 * Works out the speed of each wheel from its motor and turns the wheels every frame. Recalculate
 * first links the wheels that detect their own driver, then computes speeds along the links;
 * OnUpdate calls it again when such a wheel has moved from placedAt.
 */
namespace Lumarra;

/// <summary>Turns the wheels below it.</summary>
public sealed class GearTrain : Component
{
    /// <summary>
    /// Gathered once, so wheels added later are not seen.
    /// </summary>
    private List<GearWheel> Wheels => field ??= GetAllInChildren<GearWheel>();

    /// <summary>Call it when the wheels' drivers have changed.</summary>
    public void Recalculate()
    {
        FindDrivers();
        Wheels.ForEach(wheel => wheel.Recalculate());
    }

    protected override void OnStart() => Recalculate();

    protected override void OnUpdate()
    {
        if (Wheels.Exists(wheel => wheel.detectDriver && wheel.Transform.LocalPosition != wheel.placedAt))
        {
            Recalculate();
        }

        foreach (var wheel in Wheels)
        {
            if (wheel.Speed != 0)
            {
                wheel.Turn(wheel.Speed * Time.Delta);
            }
        }
    }

    // Outwards from the motors: a wheel is driven by the first turning wheel whose teeth it meets.
    private void FindDrivers()
    {
        foreach (var wheel in Wheels)
        {
            if (wheel.detectDriver)
            {
                (wheel.DrivenBy, wheel.placedAt) = (null, wheel.Transform.LocalPosition);
            }
        }

        // A pass may meet a wheel before its driver is powered, so passes repeat until one links
        // nothing. Each wheel is linked at most once, which ends the loop.
        for (bool found = true; found;)
        {
            found = false;
            foreach (var wheel in Wheels)
            {
                if (wheel.detectDriver && !wheel.DrivenBy.Exists
                    && Wheels.Find(other => other != wheel && other.Meshes(wheel) && other.IsPowered) is { } driver)
                {
                    wheel.DrivenBy = driver;
                    wheel.Align(driver);
                    found = true;
                }
            }
        }
    }
}
