namespace Lumarra.Content;

/// <summary>Some edges of road that all turn (in degrees, to the right) and climb by as much.</summary>
public readonly record struct Leg(int Edges, float Turn = 0, float Climb = 0, Cover Cover = Cover.Open);
