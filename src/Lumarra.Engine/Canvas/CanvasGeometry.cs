/*
 * Turns a canvas's rectangles into batches of quads, and remembers the poses they were built from
 * so that a still canvas can keep them. Canvas asks IsCurrent and, when needed, calls Build, which
 * walks the tree from the first rectangle. On the way down AddTree hands placement and opacity to
 * the children and PushMask adds the edges that clip them, while AddMesh transforms, tints and
 * clips each quad before it joins the inherited batches. The mask planes and the scratch mesh are
 * static, so two builds must not overlap.
 */
using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>The meshes of a canvas's visuals, placed, faded and masked: in pixels on the screen, in canvas units in the world.</summary>
internal sealed class CanvasGeometry : QuadBatches
{
    private static readonly Vector3[] ShadowOffsets = [new(0, -1.5f, 0)];

    // Thin strokes need darkness all round them to be read against a bright scene.
    private static readonly Vector3[] HaloOffsets = [new(-1, 0, 0), new(1, 0, 0), new(0, 1, 0), new(-1, -1.5f, 0), new(1, -1.5f, 0)];
    private static readonly UiMesh Clipped = new();
    private static readonly List<HalfPlane> Planes = [];

    private readonly List<(Vector3 Position, Quaternion Rotation, Vector3 Scale)> poses = [];
    private int atlasGeneration;
    private bool inWorld;

    /// <summary>Transforms tell nobody when they move, so each frame their poses are compared.</summary>
    public bool IsCurrent(List<UiRect> rects)
    {
        if (atlasGeneration != GlyphAtlas.Generation || poses.Count != rects.Count)
        {
            return false;
        }

        // The root at index 0 is skipped: a world canvas is built relative to it, and a screen
        // canvas has its pose reset by Canvas.CoverWindow.
        for (int i = 1; i < rects.Count; i++)
        {
            if (poses[i] != PoseOf(rects[i]))
            {
                return false;
            }
        }

        return true;
    }

    public void Build(List<UiRect> rects, bool forWorld)
    {
        Clear();
        poses.Clear();
        foreach (var rect in rects)
        {
            poses.Add(PoseOf(rect));
        }

        (atlasGeneration, inWorld) = (GlyphAtlas.Generation, forWorld);
        Planes.Clear();
        if (rects.Count > 0)
        {
            AddTree(rects[0], inWorld ? Matrix4x4.Identity : rects[0].Transform.LocalToWorld, 1);
        }
    }

    private static (Vector3, Quaternion, Vector3) PoseOf(UiRect rect) =>
        (rect.Transform.LocalPosition, rect.Transform.LocalRotation, rect.Transform.LocalScale);

    /// <summary>
    /// Adds a half-plane for each edge of the rounded outline. The normal is the edge turned a
    /// quarter, so (10, 0) gives (0, -10); a mirroring placement reverses the outline's turn, and
    /// winding flips the normal back. Edges of 0.01 or shorter are dropped, as they give no
    /// dependable direction.
    /// </summary>
    private static void PushMask(UiRect rect, float radius, in Matrix4x4 place)
    {
        var outline = new RoundedBox(rect.LaidOutArea, radius, 1);
        float winding = place.M11 * place.M22 - place.M12 * place.M21 < 0 ? -1 : 1;
        for (int i = 0; i < outline.PointCount; i++)
        {
            var from = Vector2.Transform(outline.Point(i, 0), place);
            var edge = Vector2.Transform(outline.Point(i + 1, 0), place) - from;
            if (edge.LengthSquared() > 1e-4f)
            {
                Planes.Add(new HalfPlane(from, new Vector2(edge.Y, -edge.X) * winding));
            }
        }
    }

    /// <summary>
    /// Lays white or black over a colour that may be see-through. Alpha 0.5 under a veil of 0.2
    /// becomes 0.6, of which the veil makes up a third. The highlight must not be zero, or a clear
    /// colour would divide by zero.
    /// </summary>
    private static Color Veiled(Color color, float highlight)
    {
        float veil = MathF.Abs(highlight);
        float alpha = color.A + veil * (1 - color.A);
        return Color.Blend(color, highlight > 0 ? Color.White : Color.Black, veil / alpha).WithAlpha(alpha);
    }

    private void AddTree(UiRect rect, in Matrix4x4 place, float alpha)
    {
        alpha *= rect.Fade * (rect.Group.Exists ? rect.Group.Alpha : 1);
        if (alpha <= 0)
        {
            return;
        }

        if (rect.Visual.Exists)
        {
            AddVisual(rect.Visual, place, alpha);
        }

        // The mask is pushed after the rectangle's own visual, so it clips only what is below it,
        // and is taken off at the end so that siblings keep just the outer planes.
        int outerPlanes = Planes.Count;
        if (rect.Mask.Exists)
        {
            PushMask(rect, rect.Mask.Radius, place);
        }

        foreach (var child in rect.ActiveChildren)
        {
            var (position, rotation, scale) = PoseOf(child);
            var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            local.Translation = position;
            AddTree(child, local * place, alpha);
        }

        Planes.RemoveRange(outerPlanes, Planes.Count - outerPlanes);
    }

    /// <summary>
    /// The placement comes by value, so that snapping it moves this visual and not the children.
    /// </summary>
    private void AddVisual(Visual visual, Matrix4x4 place, float alpha)
    {
        if (visual.SnapsToPixels && !inWorld)
        {
            place.Translation = Vector3.Round(place.Translation);
        }

        var mesh = visual.Mesh;
        if (visual.Shadow.A > 0)
        {
            var shadow = visual.Shadow.WithAlpha(visual.Shadow.A * alpha);
            foreach (var offset in visual is Label ? HaloOffsets : ShadowOffsets)
            {
                AddMesh(mesh, Matrix4x4.CreateTranslation(offset) * place, shadow);
            }
        }

        // This test also keeps AddMesh from dividing by a zero fullAlpha.
        if (visual.Alpha > 0)
        {
            AddMesh(mesh, place, Color.White.WithAlpha(alpha), visual.Highlight, visual.Alpha);
        }
    }

    private void AddMesh(UiMesh mesh, in Matrix4x4 place, Color tint, float highlight = 0, float fullAlpha = 1)
    {
        Clipped.Clear();
        foreach (ref readonly var source in mesh.Quads)
        {
            var quad = source;
            foreach (ref var corner in quad.Corners)
            {
                corner.Position = Vector2.Transform(corner.Position, place);
                if (highlight != 0)
                {
                    // The veil is worked out for the visual's full alpha and then scaled by the
                    // corner's share of it, so soft edges stay soft: 0.25 of a full 0.5 keeps half
                    // the veiled alpha.
                    var veiled = Veiled(corner.Color.WithAlpha(fullAlpha), highlight);
                    corner.Color = veiled.WithAlpha(veiled.A * corner.Color.A / fullAlpha);
                }

                corner.Color *= tint;
            }

            Clipped.AddClipped(quad, CollectionsMarshal.AsSpan(Planes));
        }

        foreach (ref readonly var quad in Clipped.Quads)
        {
            Add(quad);
        }
    }
}
