namespace Lumarra.Tools;

/// <summary>Looks over the canvases on show for text that a player could not read.</summary>
public static class LayoutAudit
{
    /// <summary>Canvas units by which something may stick out unnoticed.</summary>
    private const float Slack = 1.5f;

    /// <summary>One line for each fault.</summary>
    public static List<string> Run() =>
    [
        .. from canvas in Canvas.All.ToList()
           from rect in canvas.Rects.ToList()
           from fault in FaultsOf(rect, canvas)
           select $"{rect.Transform.Path}: {fault}",
    ];

    private static IEnumerable<string> FaultsOf(UiRect rect, Canvas canvas)
    {
        if (!rect.Floats && rect.Parent is { } parent && parent.TryGet(out LayoutGroup? _) && SticksOut(rect, parent))
        {
            yield return "does not fit in its row, column or grid";
        }

        if (rect.Get<Label>() is not { IsLive: true, Text.Length: > 0 } label)
        {
            yield break;
        }

        // A text field's label slides instead.
        if (label.Layout.Overflows && label.GetInParents<TextField>()?.Label != label)
        {
            yield return $"\"{label.Text}\" needs {label.Layout.Size:F0} and has {rect.Area.Size:F0}";
        }

        // A label pinned to a point of the world goes with that point, out of the window too.
        if (!canvas.InWorld && label.GetInParents<UiMask>() is null && label.GetInParents<UIFollowWorldPos>() is null && SticksOut(rect, canvas.UiRect))
        {
            yield return $"\"{label.Text}\" leaves the window";
        }

        var glyphs = label.Layout.Glyphs.ToArray();
        foreach (var missing in glyphs.Where(placed => placed.Glyph is { IsMissing: true }).DistinctBy(placed => placed.CodePoint))
        {
            yield return $"no font has U+{missing.CodePoint:X4}";
        }
    }

    private static bool SticksOut(UiRect rect, UiRect frame)
    {
        var room = frame.Area.Grown(Slack);
        return !room.Contains(frame.Transform.PointToLocal(rect.WorldPoint(Vector2.Zero)).XY)
            || !room.Contains(frame.Transform.PointToLocal(rect.WorldPoint(Vector2.One)).XY);
    }
}
