namespace Lumarra;

public sealed partial class ThirdPersonOrbitCamBasic
{
    /// <summary>Only the distance of the offset moves the camera; across and up are kept for those who set them.</summary>
    public void SetXCamOffset(float x) => targetCamOffset.X = x;

    public void SetYCamOffset(float y) => targetCamOffset.Y = y;

    public void ResetYCamOffset() => targetCamOffset.Y = camOffset.Y;

    /// <summary>Whether the pivot is seen from <paramref name="checkPos"/>: nothing but the robot stands between them.</summary>
    public bool ViewingPosCheck(Vector3 checkPos) => IsClear(checkPos, Pivot - checkPos);

    /// <summary>Whether <paramref name="checkPos"/> is seen from the pivot.</summary>
    public bool ReverseViewingPosCheck(Vector3 checkPos) => IsClear(Pivot, checkPos - Pivot);

    /// <summary>Both ways, as a thin wall may be met from one side only.</summary>
    public bool DoubleViewingPosCheck(Vector3 checkPos) => ViewingPosCheck(checkPos) && ReverseViewingPosCheck(checkPos);

    /// <summary>How far the pivot would move to reach <paramref name="finalPivotOffset"/>.</summary>
    public float GetCurrentPivotMagnitude(Vector3 finalPivotOffset) => (finalPivotOffset - new Vector3(0, pivotOffset.Y, 0)).Length();

    private Vector3 Pivot => (player.Live?.Position ?? Transform.Position) + Vector3.Up * pivotOffset.Y;

    private bool IsClear(Vector3 from, Vector3 way)
    {
        float length = way.Length();
        foreach (var hit in hits.AsSpan(0, Physics.CastSphereAll(new Ray(from, way), ProbeRadius, hits, length, ObstacleLayers)))
        {
            if (player.Live is not { } robot || !hit.Transform.IsWithin(robot))
            {
                return false;
            }
        }

        return true;
    }
}
