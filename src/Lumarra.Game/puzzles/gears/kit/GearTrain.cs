namespace Lumarra;

/// <summary>Turns the wheels below it.</summary>
public sealed class GearTrain : Component
{
    private List<GearWheel> Wheels => field ??= GetAllInChildren<GearWheel>();

    /// <summary>Call it when the wheels' drivers have changed.</summary>
    public void Recalculate() => Wheels.ForEach(wheel => wheel.Recalculate());

    protected override void OnStart() => Recalculate();

    protected override void OnUpdate()
    {
        foreach (var wheel in Wheels)
        {
            if (wheel.Speed != 0)
            {
                wheel.Turn(wheel.Speed * Time.Delta);
            }
        }
    }
}
