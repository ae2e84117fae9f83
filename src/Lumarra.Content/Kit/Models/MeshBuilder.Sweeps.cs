namespace Lumarra.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Draws a closed section of (right, up) points along a path, without twisting it. A path that ends where it began
    /// makes a loop; any other gets caps. The section shrinks or grows evenly to <paramref name="endScale"/>.
    /// </summary>
    public MeshBuilder Sweep(Paint paint, ReadOnlySpan<Vector3> path, ReadOnlySpan<Vector2> section, float endScale = 1) =>
        Sweep(paint, path, section, endScale, isRound: false);

    /// <summary>A round sweep: a pipe, a cable, a rib.</summary>
    public MeshBuilder Tube(Paint paint, ReadOnlySpan<Vector3> path, float radius, int sides = 8, float endScale = 1)
    {
        // From afar a thin tube can lose a side even where a wider round shape keeps all it has.
        int shown = Coarseness > 0 ? Math.Max(3, Math.Min(sides - 1, Sides(sides))) : sides;
        Sweep(paint, path, Outlines.Circle(radius, shown), endScale, isRound: true);
        Coarse?.Follow(this).Tube(paint, path, radius, sides, endScale);
        return this;
    }

    private MeshBuilder Sweep(Paint paint, ReadOnlySpan<Vector3> path, ReadOnlySpan<Vector2> section, float endScale, bool isRound)
    {
        bool loops = Vector3.DistanceSquared(path[0], path[^1]) < 1e-6f;
        float outwards = Outlines.Area(section) < 0 ? -1 : 1;
        List<(Vector2 Point, Vector2 Normal)> ring = WithNormals([.. section, section[0]]);
        var frames = new (Vector3 Right, Vector3 Up, Vector3 Ahead)[path.Length];
        Vector3 right = Vector3.Cross(Vector3.UnitY, (path[1] - path[0]).Normalized);
        if (right.LengthSquared() < 1e-4f)
        {
            right = Vector3.UnitX;
        }
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 before = i > 0 ? path[i - 1] : loops ? path[^2] : path[0];
            Vector3 after = i < path.Length - 1 ? path[i + 1] : loops ? path[1] : path[^1];
            Vector3 ahead = ((path[i] - before).Normalized + (after - path[i]).Normalized).Normalized;
            right = (right - ahead * Vector3.Dot(right, ahead)).Normalized;
            Vector3 up = Vector3.Cross(ahead, right);
            float scale = float.Lerp(1, endScale, i / (path.Length - 1f));
            frames[i] = (right * scale, up * scale, ahead);
            foreach ((Vector2 point, Vector2 normal) in ring)
            {
                Draft(path[i] + (right * point.X + up * point.Y) * scale, (right * normal.X + up * normal.Y) * outwards);
            }
        }
        JoinGrid(path.Length, ring.Count);
        if (!loops)
        {
            DraftEnd(section, path[0], frames[0].Right, frames[0].Up, -frames[0].Ahead);
            DraftEnd(section, path[^1], frames[^1].Right, frames[^1].Up, frames[^1].Ahead);
        }
        return Commit(paint, isRound: isRound);
    }


    /// <summary>A curved sheet, seen from both sides, from a function of two numbers in 0..1: a sail, a petal, a roof.</summary>
    public MeshBuilder Surface(Paint paint, int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        DraftSurface(Steps(columns), Steps(rows), pointAt);
        Commit(paint, isRound: true);
        Coarse?.Follow(this).Surface(paint, columns, rows, pointAt);
        return this;
    }

    private void DraftSurface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var points = new Vector3[rows + 1, columns + 1];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                points[row, column] = pointAt((float)column / columns, (float)row / rows);
            }
        }
        for (int side = -1; side <= 1; side += 2)
        {
            for (int row = 0; row <= rows; row++)
            {
                for (int column = 0; column <= columns; column++)
                {
                    Draft(points[row, column], GridNormal(points, row, column) * side);
                }
            }
            JoinGrid(rows + 1, columns + 1);
        }
    }

    /// <summary>Measured across the diagonals, which still works where a whole row meets in one point.</summary>
    private static Vector3 GridNormal(Vector3[,] points, int row, int column)
    {
        (int low, int high) = (Math.Max(row - 1, 0), Math.Min(row + 1, points.GetLength(0) - 1));
        (int left, int right) = (Math.Max(column - 1, 0), Math.Min(column + 1, points.GetLength(1) - 1));
        return Vector3.Cross(points[high, right] - points[low, left], points[high, left] - points[low, right]).Normalized;
    }

    private void DraftEnd(ReadOnlySpan<Vector2> section, Vector3 centre, Vector3 right, Vector3 up, Vector3 normal)
    {
        int first = draft.Count;
        foreach (Vector2 point in section)
        {
            Draft(centre + right * point.X + up * point.Y, normal);
        }
        JoinAll(first, Outlines.Triangulate(section));
    }
}
