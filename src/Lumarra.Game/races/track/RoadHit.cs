namespace ZV.Race;

/// <summary>Where a ray met the road's surface, in the world.</summary>
public readonly record struct RoadHit(Vector3 Point, Vector3 Normal, float Distance);
