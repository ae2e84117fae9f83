/*
 * Tests the player's position against a polygon in each update and switches the renderers when the
 * answer changes. Corners are kept in local space; GetWorldPoints converts them, together with
 * their bounding box, when the pose or the number of corners has changed. IsPointIn rejects by the
 * box first and then counts crossed edges. SetWorldPoints converts the other way and marks the
 * cached corners as stale.
 */
namespace Lumarra;

/// <summary>Shows some renderers only while the player's robot stands inside a polygon on the ground.</summary>
public sealed class VisualArea : Component
{
    /// <summary>Local corners, each stored one unit behind its place on z.</summary>
    public Vector3[] points = [];

    /// <summary>Above the lowest corner. 0 or less means no limit.</summary>
    public float height = -1;

    public Renderer[] renderers = [];

    private Vector3[] worldPoints = [];
    private Vector3 worldMin;
    private Vector3 worldMax;
    private long poseVersion = -1;
    private Transform? player;

    /// <summary>
    /// Show acts only on a change, so this start value goes with renderers that begin enabled.
    /// </summary>
    public bool visible { get; private set; } = true;

    public int PointsCount => points.Length;

    /// <summary>
    /// Notices a new pose or a new number of corners. After replacing a corner in place, call
    /// UpdatePoints.
    /// </summary>
    public bool NeedUpdate => poseVersion != Transform.Version || points.Length != worldPoints.Length;

    public void UpdatePoints()
    {
        poseVersion = Transform.Version;
        Array.Resize(ref worldPoints, points.Length);
        worldMin = worldMax = Vector3.Zero;
        for (int i = 0; i < points.Length; i++)
        {
            // The first corner replaces the zero box; merging it with zero would stretch the box
            // to the world origin.
            var corner = worldPoints[i] = Transform.PointToWorld(points[i] + Vector3.Forward);
            (worldMin, worldMax) = i == 0 ? (corner, corner) : (Vector3.Min(worldMin, corner), Vector3.Max(worldMax, corner));
        }
    }

    public Vector3[] GetWorldPoints()
    {
        if (NeedUpdate)
        {
            UpdatePoints();
        }

        return worldPoints;
    }

    public void SetWorldPoints(Vector3[] wps)
    {
        // Takes away the unit that UpdatePoints adds, so the corners survive the round trip.
        points = Array.ConvertAll(wps, corner => Transform.PointToLocal(corner) - Vector3.Forward);
        (worldPoints, poseVersion) = (wps, -1);
    }

    public bool IsPointIn(Vector3 p)
    {
        var corners = GetWorldPoints();
        // The vertical test applies only to a positive height: with the lowest corner at Y 2 and a
        // height of 3, Y from 2 to 5 passes.
        if ((height > 0 && (p.Y < worldMin.Y || p.Y > worldMin.Y + height))
            || p.X < worldMin.X || p.X > worldMax.X || p.Z < worldMin.Z || p.Z > worldMax.Z)
        {
            return false;
        }

        bool inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            // An edge flips the result if its ends lie on different sides of p.Z and it crosses
            // that Z beyond p.X; an odd number of flips means inside. In a square from (0, 0) to
            // (4, 4), the point (1, 2) is flipped only by the edge at X 4. The first test also
            // keeps the divisor from being zero.
            inside ^= a.Z > p.Z != b.Z > p.Z && p.X < a.X + (p.Z - a.Z) * (b.X - a.X) / (b.Z - a.Z);
        }

        return inside;
    }

    public void Show(bool show)
    {
        if (visible != show)
        {
            visible = show;
            foreach (var renderer in renderers)
            {
                renderer.Live?.Enabled = show;
            }
        }
    }

    public void FillChildRenderers() => renderers = [.. Entity.GetAllInChildren<Renderer>()];

    protected override void OnUpdate()
    {
        if (player.Exists)
        {
            Show(IsPointIn(player.Position));
        }
        else
        {
            // The player found here is first tested in the next update; until then the renderers
            // keep their state.
            player = PlayerController.Instance.Live?.PlayerTransform;
        }
    }
}
