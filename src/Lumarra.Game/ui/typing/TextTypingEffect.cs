namespace Lumarra;

/// <summary>Shows only the first share of a label's characters, as if they were being typed. White space does not count.</summary>
public sealed class TextTypingEffect : Component, IMeshEffect
{
    private const float CursorWidthPerHeight = 0.1f;

    /// <summary>A small visual whose own coordinates match the label's.</summary>
    public TextTypingCursor? cursorObj;

    /// <summary>Reveal each line from its right end.</summary>
    public bool rightToLeft;

    private Label? text;
    private bool cursorObjEnable;
    private Vector3 cursorPosition;
    private Vector2 cursorSize;

    /// <summary>From 0, nothing, to 1, the whole text.</summary>
    public float typingProgress
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            text.Live?.Rebuild();
        }
    }

    public void Apply(UiMesh mesh)
    {
        cursorObjEnable = false;
        if (typingProgress <= 0)
        {
            mesh.Clear();
        }
        else if (typingProgress < 1 && text.Exists)
        {
            Trim(mesh, text);
        }
    }

    protected override void OnEnable()
    {
        text = Require<Label>();
        text.Rebuild();
        cursorObj.Live?.Entity.SetActive(false);
    }

    protected override void OnDisable() => text.Live?.Rebuild();

    protected override void OnLateUpdate()
    {
        if (!cursorObj.Exists || !text.Exists)
        {
            return;
        }

        // The cursor's place is found while the mesh is built, which would otherwise be a frame too late.
        _ = text.Mesh;
        cursorObj.Entity.SetActive(cursorObjEnable);
        if (cursorObjEnable && cursorPosition != Vector3.Zero && cursorSize != Vector2.Zero)
        {
            (cursorObj.size, cursorObj.Position, cursorObj.Italic) = (cursorSize, cursorPosition, text.Style.HasFlag(FontStyle.Italic));
        }
    }

    private void Trim(UiMesh mesh, Label label)
    {
        int count = mesh.Count;
        int typed = (int)(typingProgress * count);
        cursorObjEnable = typed > 0 && typed < count;

        // The label's own layout is that of the string it drew, shaped or not.
        var lines = label.Layout.Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            int end = line.FirstQuad + line.QuadCount;
            if (typed >= end)
            {
                continue;
            }

            int untyped = end - typed;
            if (typed > line.FirstQuad)
            {
                PlaceCursor(mesh.Quads[rightToLeft ? line.FirstQuad + untyped : typed - 1], line, label.Style);
            }

            mesh.RemoveRange(end, count - end);
            mesh.RemoveRange(rightToLeft ? line.FirstQuad : typed, untyped);
            break;
        }

        foreach (ref var quad in mesh.Quads)
        {
            if (quad.Corners[0].Color.A > 0)
            {
                quad.SetAlpha(1);
            }
        }
    }

    private void PlaceCursor(in UiQuad latest, TextLine line, FontStyle style)
    {
        float width = line.Height * CursorWidthPerHeight * (style.HasFlag(FontStyle.Bold) ? 2 : 1);
        cursorSize = new Vector2(rightToLeft ? width : -width, line.Height);
        cursorPosition = new Vector3(latest.Corners[rightToLeft ? 0 : 2].Position.X, line.Top, 0);
    }
}
