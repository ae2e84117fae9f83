namespace Lumarra.Tools;

/// <summary>
/// Whether anything drawn and opaque lies across a line of sight: a mesh by its triangles, a figure of rigid parts by the box of each
/// part, a skinned figure by its box. What has no collider, such as a strolling visitor, hides the robot as surely as a wall.
/// </summary>
internal sealed class DrawnSight
{
    /// <summary>The robot's middle may lie just inside a thin thing at its side; only what stands clear of both ends counts.</summary>
    private const float EndMargin = 0.15f;

    private List<Renderer> renderers = [];

    public void Search() => renderers = Find.All<Renderer>();

    /// <summary>The first drawn thing found between the two points, leaving out the robot and what is see-through.</summary>
    public Renderer? Between(Vector3 eye, Vector3 target, Camera camera, Transform robot)
    {
        var along = target - eye;
        float length = along.Length();
        if (length <= 2 * EndMargin)
        {
            return null;
        }

        var direction = along / length;
        var (from, to) = (EndMargin, length - EndMargin);
        foreach (var renderer in renderers)
        {
            if (Counts(renderer, camera, robot, eye) && Crosses(renderer, eye, direction, from, to))
            {
                return renderer;
            }
        }

        return null;
    }

    private static bool Counts(Renderer renderer, Camera camera, Transform robot, Vector3 eye)
    {
        if (!renderer.Exists || !renderer.Enabled || !renderer.Entity.ActiveInTree || !camera.Mask.Contains(renderer.Entity.Layer)
            || renderer.Transform.IsWithin(robot) || renderer is not (MeshRenderer or PosedMeshRenderer or SkinnedMeshRenderer))
        {
            return false;
        }

        float distance = Vector3.Distance(eye, renderer.Bounds.ClosestPoint(eye));
        if (distance < renderer.MinDistance || distance > renderer.MaxDistance)
        {
            return false;
        }

        foreach (var material in renderer.Materials.Length > 0 ? renderer.Materials : [renderer.Material])
        {
            if (material.Blending != Blending.Opaque || material.IsDecal || material.AlwaysOnTop)
            {
                return false;
            }
        }

        return true;
    }

    private static bool Crosses(Renderer renderer, Vector3 eye, Vector3 direction, float from, float to)
    {
        if (!Enters(renderer.Bounds, eye, direction, from, to))
        {
            return false;
        }

        switch (renderer)
        {
            case MeshRenderer { Mesh: { } mesh }:
                return Pierces(mesh, renderer.Transform.LocalToWorld, eye, direction, from, to);
            case PosedMeshRenderer posed:
                for (int i = 0; i < posed.Parts.Length && i < posed.PartBounds.Length; i++)
                {
                    if (posed.Parts[i].Exists && Enters(posed.PartBounds[i], posed.Parts[i].LocalToWorld, eye, direction, from, to))
                    {
                        return true;
                    }
                }

                return false;
            default:
                return true;
        }
    }

    /// <summary>Whether the stretch of the ray passes through a box given in the space of a matrix.</summary>
    private static bool Enters(Bounds box, in Matrix4x4 pose, Vector3 eye, Vector3 direction, float from, float to)
    {
        if (!Matrix4x4.Invert(pose, out var inverse))
        {
            return false;
        }

        var (start, end) = (Vector3.Transform(eye + (direction * from), inverse), Vector3.Transform(eye + (direction * to), inverse));
        float length = Vector3.Distance(start, end);
        return length > 0 && Enters(box, start, (end - start) / length, 0, length);
    }

    /// <summary>The slab test of a box.</summary>
    private static bool Enters(Bounds box, Vector3 origin, Vector3 direction, float from, float to)
    {
        var (min, max) = (box.Min, box.Max);
        for (int axis = 0; axis < 3; axis++)
        {
            float start = origin[axis], step = direction[axis];
            if (MathF.Abs(step) < 1e-7f)
            {
                if (start < min[axis] || start > max[axis])
                {
                    return false;
                }

                continue;
            }

            float near = (min[axis] - start) / step, far = (max[axis] - start) / step;
            (near, far) = near > far ? (far, near) : (near, far);
            (from, to) = (MathF.Max(from, near), MathF.Min(to, far));
            if (from > to)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the stretch of the ray passes through a triangle of the mesh, either face.</summary>
    private static bool Pierces(Mesh mesh, in Matrix4x4 pose, Vector3 eye, Vector3 direction, float from, float to)
    {
        if (!Matrix4x4.Invert(pose, out var inverse))
        {
            return false;
        }

        var (start, end) = (Vector3.Transform(eye + (direction * from), inverse), Vector3.Transform(eye + (direction * to), inverse));
        var offset = end - start;
        var (positions, triangles) = (mesh.Positions, mesh.Triangles);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]);
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(offset, ac);
            float det = Vector3.Dot(ab, p);
            if (MathF.Abs(det) < 1e-9f)
            {
                continue;
            }

            var s = start - a;
            float u = Vector3.Dot(s, p) / det;
            if (u is < 0 or > 1)
            {
                continue;
            }

            var q = Vector3.Cross(s, ab);
            float v = Vector3.Dot(offset, q) / det;
            if (v < 0 || u + v > 1)
            {
                continue;
            }

            float t = Vector3.Dot(ac, q) / det;
            if (t is >= 0 and <= 1)
            {
                return true;
            }
        }

        return false;
    }
}
