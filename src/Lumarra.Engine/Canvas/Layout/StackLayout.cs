/*
 * Measures and places children along one axis, with Share as the common core. It first gives each
 * child a base length, then hands out spare room by Grow or takes missing room from children that
 * have slack. Arrange walks a pen through these lengths, while a row's wanted height uses them to
 * ask each child how tall it is at its final width. The size across comes from WidthInColumn or
 * HeightInRow.
 */
namespace Lumarra.Engine;

/// <summary>
/// A row or a column. Along it, a child gets its set size or else its content's, and growing children share the rest; when
/// room is short, children without a set size give way. Across it, such children are stretched.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; set => Change(ref field, value, CanvasWork.Layout); }

    public float Gap { get; set => Change(ref field, value, CanvasWork.Layout); }

    /// <summary>When off, children keep their content's size across the stack too.</summary>
    public bool Stretch { get; set => Change(ref field, value, CanvasWork.Layout); } = true;

    private protected override float WantedWidth(List<UiRect> items)
    {
        float width = 0;
        foreach (var item in items)
        {
            width = Vertical ? MathF.Max(width, item.WantedWidth()) : width + item.WantedWidth();
        }

        return Vertical ? width : width + Gaps(items);
    }

    private protected override float WantedHeight(List<UiRect> items, float width)
    {
        float height = 0;
        if (Vertical)
        {
            foreach (var item in items)
            {
                height += item.WantedHeight(WidthInColumn(item, width));
            }

            return height + Gaps(items);
        }

        Span<float> widths = stackalloc float[items.Count];
        // Height can depend on width, so the row's widths are settled first. A row reads only the
        // X of this room.
        Share(items, new Vector2(width, 0), widths);
        for (int i = 0; i < items.Count; i++)
        {
            height = MathF.Max(height, items[i].WantedHeight(widths[i]));
        }

        return height;
    }

    private protected override void Arrange(List<UiRect> items, Vector2 room)
    {
        int along = Vertical ? 1 : 0;
        Span<float> lengths = stackalloc float[items.Count];
        // Share returns a negative number if the children overflow and can't shrink. The clamp
        // then starts them at the leading edge instead of before it.
        float pen = MathF.Max(0, Share(items, room, lengths)) * Lead[along];
        for (int i = 0; i < items.Count; i++)
        {
            var size = Vertical
                ? new Vector2(WidthInColumn(items[i], room.X), lengths[i])
                : new Vector2(lengths[i], HeightInRow(items[i], lengths[i], room.Y));
            // Aligns the child across the stack; the component along it is replaced by the pen on
            // the next line.
            var at = (room - size) * Lead;
            at[along] = pen;
            Put(items[i], at, size);
            pen += lengths[i] + Gap;
        }
    }

    /// <summary>Finds each child's length along the stack, and gives the room that is left.</summary>
    private float Share(List<UiRect> items, Vector2 room, Span<float> lengths)
    {
        int along = Vertical ? 1 : 0;
        float spare = room[along] - Gaps(items), growth = 0, flexible = 0;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.Grow > 0)
            {
                // A growing child starts from its set or minimum size, not its content, so Grow
                // decides how the rest is divided.
                lengths[i] = MathF.Max(item.Size[along], item.MinSize[along]);
            }
            else
            {
                lengths[i] = Vertical ? item.WantedHeight(WidthInColumn(item, room.X)) : item.WantedWidth();
            }

            spare -= lengths[i];
            growth += item.Grow;
            flexible += Slack(item, lengths[i], along);
        }

        // Nobody can take the spare room, or nobody can give way, so the lengths stand and the
        // caller gets the remainder.
        if (spare >= 0 ? growth == 0 : flexible == 0)
        {
            return spare;
        }

        for (int i = 0; i < items.Count; i++)
        {
            // Spare 90 with Grow 1 and 2 adds 30 and 60. Spare -30 with slacks 40 and 20 gives a
            // factor of -0.5 and removes 20 and 10. The limit of -1 stops children at their
            // minimum size, even if the stack still overflows.
            lengths[i] += spare >= 0
                ? spare * items[i].Grow / growth
                : MathF.Max(-1, spare / flexible) * Slack(items[i], lengths[i], along);
        }

        return 0;
    }

    /// <summary>
    /// How much a child can shrink; a set size makes it rigid.
    /// </summary>
    private static float Slack(UiRect item, float length, int along) => item.Size[along] > 0 ? 0 : length - item.MinSize[along];

    /// <summary>
    /// A set width wins even over the room. Otherwise content width is capped by the room, and a
    /// stretched child fills the room up to its maximum.
    /// </summary>
    private float WidthInColumn(UiRect item, float room) =>
        item.Size.X > 0 ? item.Size.X
        : item.HasContent && (item.FitWidth || !Stretch) ? MathF.Min(item.WantedWidth(), room)
        : MathF.Min(room, item.MaxSize.X);

    private float HeightInRow(UiRect item, float width, float room) =>
        item.Size.Y > 0 ? item.Size.Y
        : item.HasContent && (item.FitHeight || !Stretch) ? MathF.Min(item.WantedHeight(width), room)
        : MathF.Min(room, item.MaxSize.Y);

    private float Gaps(List<UiRect> items) => Gap * Math.Max(0, items.Count - 1);
}
