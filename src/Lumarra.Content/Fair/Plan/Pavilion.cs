namespace Lumarra.Content;

/// <summary>A named building and its forecourt.</summary>
/// <param name="NameKey">The localization key of its name.</param>
/// <param name="Plot">Its middle, facing the street.</param>
/// <param name="Radius">How far the building reaches from its middle.</param>
/// <param name="Design">Builds it, in the plot's own space.</param>
/// <param name="Frontage">How far the street is from its middle.</param>
public sealed record Pavilion(string NameKey, Spot Plot, float Radius, Action<Lot> Design, float Frontage = FairPlan.Frontage)
{
    public Vector3 Position => Plot.Position;

    /// <summary>The colour of its district.</summary>
    public Color Accent => FairPlan.Districts[FairPlan.District(Position)];

    /// <summary>Where a visitor comes in from the street, facing the building.</summary>
    public Spot Arrival => Plot.At(0, Frontage - 2, 180);

    /// <summary>For a character, facing the street.</summary>
    public Spot Host => Plot.At(-4, Frontage - 7);

    /// <summary>The middle of 6 by 6 metres for a puzzle, facing the street, with room in front for its player and camera.</summary>
    public Spot Stand => Plot.At(9, Frontage - 8);

    /// <summary>For a flag pole, a pick-up or a small machine.</summary>
    public Spot Corner => Plot.At(-10.5f, Frontage - 9);
}
