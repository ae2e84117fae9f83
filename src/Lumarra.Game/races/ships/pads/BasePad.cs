namespace ZV.Race;

/// <summary>A zone that lies on the road.</summary>
public abstract class BasePad : RaceZone
{
    private const float Reach = 256;
    private const float Lift = 6;

    public LayerMask roadLayers;

    /// <summary>For building a track: stands the pad over the road below it.</summary>
    public void Align()
    {
        if (Physics.CastRay(new Ray(Transform.Position, -Transform.Up), out var hit, Reach, roadLayers))
        {
            Transform.SetPose(hit.Point + hit.Normal * Lift, Quaternion.FromTo(Transform.Up, hit.Normal) * Transform.Rotation);
        }
    }
}
