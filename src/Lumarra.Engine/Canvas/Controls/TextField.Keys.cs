/*
 * Turns one frame's keyboard input into edits of the shared editor while the field has focus.
 * ReadKeys runs typing or shortcuts first, then erasing, line breaks and caret moves, and commits
 * them together. Only then do Enter and Tab hand the focus on, so handlers see the finished text.
 * Held keys go through Repeats, which keeps a single timer for the key pressed last.
 */
namespace Lumarra.Engine;

public partial class TextField
{
    private const float RepeatDelay = 0.4f, RepeatInterval = 0.035f;

    private Key repeating;
    private float repeatIn;

    private void ReadKeys()
    {
        // Control with Alt does not count as Control, since AltGr can report both and must still
        // type its character.
        bool control = Input.Raw(Key.Control).Held && !Input.Raw(Key.Alt).Held, shift = Input.Raw(Key.Shift).Held;
        // Compared after the edits, so that several keys in one frame lead to one Commit, and a
        // mere caret move also restarts the blink and redraws.
        var before = (editor.Text, editor.Caret, editor.Mark);
        if (control)
        {
            ReadShortcuts();
        }
        else if (Input.Typed.Length > 0)
        {
            Insert(Input.Typed);
        }

        if (Repeats(Key.Backspace))
        {
            editor.Erase(-1, control);
        }

        if (Repeats(Key.Delete))
        {
            editor.Erase(1, control);
        }

        if (Kind == TextFieldKind.Lines && Repeats(Key.Enter))
        {
            Insert("\n");
        }

        ReadMoves(control, shift);
        if (before != (editor.Text, editor.Caret, editor.Mark))
        {
            Commit();
        }

        if (Kind != TextFieldKind.Lines && Input.Raw(Key.Enter).Pressed)
        {
            // Blur comes first, so Finished is raised before Submitted and a Submitted handler may
            // focus a field again.
            Blur();
            Submitted.Raise(text);
        }
        else if (Input.Raw(Key.Tab).Pressed)
        {
            FocusNeighbour(shift ? -1 : 1);
        }
    }

    private void ReadMoves(bool byWord, bool select)
    {
        if (Repeats(Key.Left))
        {
            editor.Step(-1, byWord, select);
        }

        if (Repeats(Key.Right))
        {
            editor.Step(1, byWord, select);
        }

        if (Repeats(Key.Up))
        {
            MoveByLine(1, select);
        }

        if (Repeats(Key.Down))
        {
            MoveByLine(-1, select);
        }

        if (Input.Raw(Key.Home).Pressed)
        {
            editor.MoveTo(0, select);
        }

        if (Input.Raw(Key.End).Pressed)
        {
            editor.MoveTo(editor.Text.Length, select);
        }
    }

    private void ReadShortcuts()
    {
        bool cut = Input.Raw(Key.X).Pressed;
        if (Input.Raw(Key.A).Pressed)
        {
            editor.SelectAll();
        }

        if (Repeats(Key.V))
        {
            Insert(App.Host.Clipboard);
        }

        if ((cut || Input.Raw(Key.C).Pressed) && Kind != TextFieldKind.Password && editor.Caret != editor.Mark)
        {
            App.Host.Clipboard = editor.Selection;
            if (cut)
            {
                editor.Insert("", MaxLength);
            }
        }
    }

    private void MoveByLine(int upwards, bool select)
    {
        var layout = Label.Layout;
        // CaretAt gives the top of the caret's line. Half a height up (1 - 0.5) is the middle of
        // the line above, and one and a half down (-1 - 0.5) the middle of the line below.
        var point = layout.CaretAt(editor.Caret) + new Vector2(0, layout.Lines[0].Height * (upwards - 0.5f));
        editor.MoveTo(layout.IndexAt(point), select);
    }

    private void Insert(string typed)
    {
        // Line endings are replaced before filtering, so a pasted "\r\n" becomes one space in a
        // single-line field instead of vanishing with the control characters.
        string accepted = string.Concat(typed.ReplaceLineEndings(Kind == TextFieldKind.Lines ? "\n" : " ").Where(Accepts));
        if (accepted.Length > 0)
        {
            editor.Insert(accepted, MaxLength);
        }
    }

    private bool Accepts(char c) => !BidiControls.Is(c) && Kind switch
    {
        TextFieldKind.Digits => char.IsAsciiDigit(c),
        TextFieldKind.Number => char.IsAsciiDigit(c) || c is '-' or '.',
        TextFieldKind.Email => !char.IsControl(c) && !char.IsWhiteSpace(c),
        _ => !char.IsControl(c) || c == '\n',
    };

    /// <summary>True when a key goes down, and again and again while it is held.</summary>
    private bool Repeats(Key key)
    {
        if (Input.Raw(key).Pressed)
        {
            (repeating, repeatIn) = (key, RepeatDelay);
            return true;
        }

        // The timer runs down only for the held key that was pressed last. The order of the tests
        // matters: asking about another key must not use up its time.
        if (key != repeating || !Input.Raw(key).Held || (repeatIn -= Time.UnscaledDelta) > 0)
        {
            return false;
        }

        repeatIn = RepeatInterval;
        return true;
    }

    private void FocusNeighbour(int direction)
    {
        // This field stays in the list even if it can't be reached, because IndexOf below must
        // find it.
        var fields = UiRect.Canvas?.GetAllInChildren<TextField>().FindAll(other => other == this || other.CanBeReached) ?? [this];
        // Adding the count keeps the index from going negative: of 3 fields, going back from 0
        // gives (0 - 1 + 3) % 3 = 2.
        fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count].Focus();
    }

    /// <summary>
    /// A field counts only if a hit test at its centre lands on it or its descendants, which leaves
    /// out covered fields.
    /// </summary>
    private bool CanBeReached =>
        Responds && PointerEvents.HitAt(UiRect.ScreenPoint(new Vector2(0.5f)))?.Entity.Transform.IsWithin(Transform) == true;
}
