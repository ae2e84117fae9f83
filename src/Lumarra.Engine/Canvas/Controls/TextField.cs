namespace Lumarra.Engine;

/// <summary>Text that the player edits. While a field has the keyboard, the rest of the game sees no keys.</summary>
public partial class TextField : Control, IDraggable
{
    private const float BlinkSeconds = 1;
    private const float CaretRoom = 3;

    private static TextField? focused;

    private readonly TextEditor editor = new();
    [Copied] private string text = "";
    private long focusedInFrame;
    private float stillFor;
    private bool stale = true;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused => focused.Live;

    /// <summary>Setting another text raises <see cref="Changed"/>, from code too.</summary>
    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value == text)
            {
                return;
            }

            editor.Load("");
            editor.Insert(value, MaxLength);
            Commit();
        }
    }

    /// <summary>0 for no limit.</summary>
    public int MaxLength { get; set; }

    public TextFieldKind Kind
    {
        get;
        set => (field, stale) = (value, true);
    }

    /// <summary>Fills a masking parent, within which it slides to keep the caret in view.</summary>
    public Label Label { get; set; } = null!;

    public TextCaret Caret { get; set; } = null!;

    /// <summary>Seen while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>Seen while the field has the keyboard.</summary>
    public UiRect? FocusLook { get; set; }

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by the Enter key.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Raised when the field gives the keyboard up, for whatever reason.</summary>
    public Signal<string> Finished { get; } = new();

    public bool IsFocused => focused == this;

    public void Focus()
    {
        if (IsFocused || !Responds)
        {
            return;
        }

        Focused?.Blur();
        (focused, focusedInFrame) = (this, Time.Frame);
        Input.IsTyping = true;
        editor.Load(text);
        Touch();
    }

    public void Blur()
    {
        if (Resign())
        {
            Finished.Raise(text);
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        Focus();
        PointAt(pointer, select: Input.Raw(Key.Shift).Held);
    }

    public void OnDragStart(PointerEvent pointer)
    {
    }

    public void OnDragMove(PointerEvent pointer) => PointAt(pointer, select: true);

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Resign();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (IsFocused && !Responds)
        {
            Blur();
        }
        // The key that opened the field is not typed into it.
        if (IsFocused && Time.Frame != focusedInFrame)
        {
            ReadKeys();
        }

        if (stale)
        {
            ShowText();
        }

        stillFor += Time.UnscaledDelta;
        if (IsFocused)
        {
            Caret.Show(ShownIndex(editor.SelectionStart), ShownIndex(editor.SelectionEnd), stillFor % BlinkSeconds < BlinkSeconds * 0.6f);
        }
        else
        {
            Caret.Show(0, 0, caretLit: false);
        }
    }

    private protected override void ShowState(float step)
    {
        base.ShowState(step);
        if (FocusLook.Exists)
        {
            FocusLook.Fade = Maths.MoveToward(FocusLook.Fade, IsFocused ? 1 : 0, step);
        }
    }

    private bool Resign()
    {
        if (!IsFocused)
        {
            return false;
        }

        focused = null;
        Input.IsTyping = false;
        Touch();
        return true;
    }

    private void Touch() => (stillFor, stale) = (0, true);

    private void Commit()
    {
        Touch();
        if (editor.Text == text)
        {
            return;
        }

        text = editor.Text;
        Changed.Raise(text);
    }

    private void PointAt(PointerEvent pointer, bool select)
    {
        if (!IsFocused)
        {
            return;
        }

        editor.MoveTo(IsReordered ? text.Length : Label.Layout.IndexAt(Label.UiRect.ScreenToLocal(pointer.Position)), select);
        Touch();
    }

    // A label that shapes right-to-left script shows other characters than were typed, and their end is at its left.
    private bool IsReordered => Label.Layout.Text != Label.Text;

    private int ShownIndex(int index) =>
        !IsReordered ? index : index == text.Length ? Label.Layout.Lines[^1].Start : Math.Max(0, Label.Layout.Text.Length - index);

    private void ShowText()
    {
        stale = false;
        Label.Markup = false;
        Label.Wrap = Kind == TextFieldKind.Lines;
        Label.Text = Kind == TextFieldKind.Password ? new string('•', text.Length) : text;
        Placeholder.Live?.UiRect.Fade = text.Length == 0 ? 1 : 0;
        Caret.Refresh();

        var (layout, area) = (Label.Layout, Label.UiRect.Area);
        var caret = layout.CaretAt(ShownIndex(editor.Caret));
        var least = area.Min - caret + new Vector2(0, layout.Lines[0].Height);
        var most = area.Max - caret - new Vector2(CaretRoom, 0);
        var slide = layout.Overflows ? Label.UiRect.Offset : Vector2.Zero;
        slide = IsFocused ? Vector2.Min(Vector2.Max(slide, least), most) : Vector2.Zero;
        Label.UiRect.Offset = Kind == TextFieldKind.Lines ? slide with { X = 0 } : slide with { Y = 0 };
    }
}
