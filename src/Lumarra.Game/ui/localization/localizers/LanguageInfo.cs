/*
 * Copies an object's transform, rectangle and label settings into plain fields with Record and
 * writes them back with Apply, so both methods must cover the same properties.
 */
namespace Lumarra;

/// <summary>The place and text settings of one object in one language.</summary>
public sealed class LanguageInfo
{
    public Font? font;
    public FontStyle fontStyle;
    /// <summary>
    /// Record passes the label's size through Utils.ToInt, so a fractional size does not survive a
    /// round trip.
    /// </summary>
    public int fontSize;
    public float lineSpacing = 1;
    public Anchor alignment;
    public LanguageCode languageCode;
    public Vector3 localPosition;
    public Quaternion localRotation = Quaternion.Identity;
    public Vector3 localScale = Vector3.One;
    public Vector2 sizeDelta;
    public Vector2 anchoredPosition;
    public Vector2 anchorMin;
    public Vector2 anchorMax;

    /// <summary>
    /// Without a label only the place is recorded, and the text fields stay as they were, which in
    /// a new entry means their defaults.
    /// </summary>
    public void Record(UiRect rect, Label? label)
    {
        var transform = rect.Transform;
        (localPosition, localRotation, localScale) = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        (sizeDelta, anchoredPosition, anchorMin, anchorMax) = (rect.Size, rect.Offset, rect.AnchorMin, rect.AnchorMax);
        if (!label.Exists)
        {
            return;
        }

        (font, fontStyle, fontSize) = (label.Font, label.Style, Utils.ToInt(label.FontSize));
        (lineSpacing, alignment) = (label.LineSpacing, label.Alignment);
    }

    /// <summary>
    /// Uses fallbackFont only where no font was recorded. Without a label only the place is set.
    /// </summary>
    public void Apply(UiRect rect, Label? label, Font fallbackFont)
    {
        var transform = rect.Transform;
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (localPosition, localRotation, localScale);
        (rect.Size, rect.Offset, rect.AnchorMin, rect.AnchorMax) = (sizeDelta, anchoredPosition, anchorMin, anchorMax);
        if (!label.Exists)
        {
            return;
        }

        (label.Font, label.Style, label.FontSize) = (font ?? fallbackFont, fontStyle, fontSize);
        (label.LineSpacing, label.Alignment) = (lineSpacing, alignment);
    }
}
