namespace Lumarra;

/// <summary>Draws the player towards a plane, from either side. The plane stays where it was when the limit was created.</summary>
public sealed class WorldLimitPlane : WorldLimit
{
    public Vector3 Point;
    public Vector3 Normal = Vector3.Up;

    private (Vector3 Point, Vector3 Normal) worldPlane;

    protected override void OnCreate()
    {
        base.OnCreate();
        worldPlane = (Transform.PointToWorld(Point), Transform.VectorToWorld(Normal).Normalized);
    }

    protected override Vector3 getPenetration(Vector3 worldPos) => (worldPos - worldPlane.Point).Along(worldPlane.Normal);
}
