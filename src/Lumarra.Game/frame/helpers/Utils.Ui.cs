namespace Lumarra;

public static partial class Utils
{
    public static UiRect? GetRect(SceneObject thing) => EntityOf(thing).Get<UiRect>();

    public static Visual? GetGraphic(Component component) => component.Get<Visual>();

    public static float GetAlpha(Visual graphic) => graphic.Alpha;

    public static void SetAlpha(Visual graphic, float alpha) => graphic.Alpha = alpha;

    public static Label? TextComponent(Button button) => button.GetInChildren<Label>();

    public static string? Styling(string? text, FontStyle style) =>
        Styling(text, style.HasFlag(FontStyle.Bold), style.HasFlag(FontStyle.Italic));

    /// <summary>Sets a label's text, as a key if the label is localized.</summary>
    public static void SetTextValue(Label label, string newText)
    {
        if (label.TryGet<UITextLocalizer>(out var localizer))
        {
            localizer.key = newText;
        }
        else
        {
            label.Text = newText;
        }
    }

    /// <summary>The rectangle's centre in fractions of its parent.</summary>
    public static Vector2 GetAchoredCenter(UiRect rect, out Vector2 worldCenter)
    {
        worldCenter = rect.WorldPoint(new Vector2(0.5f)).XY;
        return FractionOf(rect.Parent!, rect, new Vector2(0.5f));
    }

    /// <summary>The rectangle's size in the world.</summary>
    public static Vector2 GetAchoredSize(UiRect rect) => (rect.WorldPoint(Vector2.One) - rect.WorldPoint(Vector2.Zero)).XY;

    public static Bounds GetBounds(UiRect rect) => new(new Vector3(rect.Area.Center, 0), new Vector3(rect.Area.Size, 0));

    /// <summary>Whether the rectangle's bottom left or top right corner lies within the other.</summary>
    public static bool IsVisible(UiRect rect, UiRect parent) =>
        Between(FractionOf(parent, rect, Vector2.Zero), 0, 1) || Between(FractionOf(parent, rect, Vector2.One), 0, 1);

    /// <summary>Ties the rectangle's corners to where they are now, so that it stretches with its parent.</summary>
    public static void SetCustomAnchor(UiRect rect) =>
        rect.Span(FractionOf(rect.Parent!, rect, Vector2.Zero), FractionOf(rect.Parent!, rect, Vector2.One));

    public static void FlipAnchorHorizontaly(UiRect rect) =>
        (rect.AnchorMin, rect.AnchorMax) =
            (rect.AnchorMin with { X = 1 - rect.AnchorMax.X }, rect.AnchorMax with { X = 1 - rect.AnchorMin.X });

    private static Vector2 FractionOf(UiRect frame, UiRect rect, Vector2 point) =>
        (rect.WorldPoint(point) - frame.WorldPoint(Vector2.Zero)).XY / GetAchoredSize(frame);
}
