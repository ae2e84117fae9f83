namespace Lumarra;

/// <summary>Makes a gear glow by whether it is driven.</summary>
public sealed class GearHighLight : Component
{
    public Color normalColor = Color.Yellow;
    public Color drivenColor = Color.Green;

    public void OnDriven(Gear gear) => gear.Require<Renderer>().Emission = drivenColor;

    public void OnUndriven(Gear gear) => gear.Require<Renderer>().Emission = normalColor;
}
