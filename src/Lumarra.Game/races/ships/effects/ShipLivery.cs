namespace ZV.Race;

/// <summary>Paints the body that a ship has been given in the ship's own colour.</summary>
public sealed class ShipLivery : Component
{
    public Color color = Color.White;

    protected override void OnStart() => GetAllInChildren<MeshRenderer>().ForEach(part => part.Overrides.SecondaryColor = color);
}
