/*
 * Tests boxes against planes taken from a world-to-clip matrix; a box fails only when wholly
 * behind one plane, so one outside near a corner may pass.
 */
namespace Lumarra.Engine;

/// <summary>The six planes round what a view sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 worldToClip)
    {
        // Clip x is a point's dot product with column X, so x >= -w becomes W + X.
        var columns = Matrix4x4.Transpose(worldToClip);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        (near, far) = (columns.W + columns.Z, columns.W - columns.Z);
    }

    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Center, 1);
        // The w of 0 keeps the plane's offset from counting twice.
        var half = new Vector4(box.Size / 2, 0);
        return Reaches(left, centre, half) && Reaches(right, centre, half) && Reaches(near, centre, half)
            && Reaches(far, centre, half) && Reaches(bottom, centre, half) && Reaches(top, centre, half);
    }

    /// <summary>
    /// Tests the corner furthest along the normal: plane (1, 0, 0, 1), centre x -3, half 2 gives 0,
    /// which still touches.
    /// </summary>
    private static bool Reaches(Vector4 plane, Vector4 centre, Vector4 half) =>
        Vector4.Sum((plane * centre) + (Vector4.Abs(plane) * half)) >= 0;
}
