namespace Lumarra.Content;

/// <summary>Chainable settings for anything that the kit builds, be it an entity or a component.</summary>
public static class Placement
{
    extension<T>(T thing) where T : SceneObject
    {
        /// <summary>
        /// Ties it to a point of its parent, also within a row or column. The distances run inwards from an edge, and right
        /// and up from a middle. Directions without a size fit the content.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var rect = RectOf(thing);
            var size = Vector2.Max(rect.Size, Vector2.Zero);
            rect.Place(anchor, new Vector2(anchor.Point.X > 0.5f ? -x : x, anchor.Point.Y > 0.5f ? -y : y), size);
            (rect.FitWidth, rect.FitHeight, rect.Floats) = (size.X == 0, size.Y == 0, true);
            return thing;
        }

        /// <summary>Covers its parent less margins, also within a row or column.</summary>
        public T Cover(Insets margins = default) => thing.Cover(Vector2.Zero, Vector2.One, margins);

        /// <summary>Covers a part of its parent, given in fractions from the bottom left.</summary>
        public T Cover(Vector2 from, Vector2 to, Insets margins = default)
        {
            var rect = RectOf(thing).Span(from, to, margins);
            (rect.FitWidth, rect.FitHeight, rect.Floats) = (false, false, true);
            return thing;
        }

        public T Size(float width, float height) => thing.Width(width).Height(height);

        public T Width(float width)
        {
            var rect = RectOf(thing);
            (rect.Size, rect.FitWidth) = (rect.Size with { X = width }, false);
            return thing;
        }

        public T Height(float height)
        {
            var rect = RectOf(thing);
            (rect.Size, rect.FitHeight) = (rect.Size with { Y = height }, false);
            return thing;
        }

        /// <summary>As wide as its content, up to a limit, rather than stretched across a column.</summary>
        public T Snug(float maxWidth = float.MaxValue)
        {
            var rect = RectOf(thing);
            (rect.FitWidth, rect.MaxSize) = (true, rect.MaxSize with { X = maxWidth });
            return thing;
        }

        /// <summary>Takes a share of the room left in its row or column.</summary>
        public T Grow(float share = 1)
        {
            RectOf(thing).Grow = share;
            return thing;
        }

        /// <summary>Aligns a label's text, or the children of a row, column or grid.</summary>
        public T Align(Anchor anchor)
        {
            EntityOf(thing).Get<Label>()?.Alignment = anchor;
            EntityOf(thing).Get<LayoutGroup>()?.Alignment = anchor;
            return thing;
        }

        public T Centered() => thing.Align(Anchor.Center);

        public T Pad(Insets padding)
        {
            EntityOf(thing).Require<LayoutGroup>().Padding = padding;
            return thing;
        }

        public T Tint(Color color)
        {
            EntityOf(thing).Require<Visual>().Color = color;
            return thing;
        }

        /// <summary>Keeps a label or icon legible straight over the world.</summary>
        public T Shadowed()
        {
            EntityOf(thing).Require<Visual>().Shadow = Theme.Shadow;
            return thing;
        }

        /// <summary>Lets the pointer through it and all below it.</summary>
        public T PassThrough()
        {
            EntityOf(thing).GetOrAdd<UiGroup>().BlocksPointer = false;
            return thing;
        }

        public T Named(string name)
        {
            thing.Name = name;
            return thing;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            EntityOf(thing).SetActive(false);
            return thing;
        }

        /// <summary>The first label on or below it: a button's or a badge's text.</summary>
        public UniversalText Caption => EntityOf(thing).GetInChildren<UniversalText>(includeInactive: true)!;
    }

    private static Entity EntityOf(SceneObject thing) => thing as Entity ?? (thing as Component)?.Entity ?? ((Transform)thing).Entity;

    private static UiRect RectOf(SceneObject thing) => EntityOf(thing).UiRect;
}
