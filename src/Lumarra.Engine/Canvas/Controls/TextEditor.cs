namespace Lumarra.Engine;

/// <summary>A string with a caret and a selection, and the edits that a keyboard makes to it.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection at which the caret is not.</summary>
    public int Mark { get; private set; }

    public int SelectionStart => Math.Min(Caret, Mark);

    public int SelectionEnd => Math.Max(Caret, Mark);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Load(string text)
    {
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (Caret < Text.Length && Caret > 0 && char.IsLowSurrogate(Text[Caret]))
        {
            Caret--;
        }

        if (!select)
        {
            Mark = Caret;
        }
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>Moves by a character or a word. Without selecting, a selection collapses to its end on that side.</summary>
    public void Step(int direction, bool byWord, bool select)
    {
        if (Caret != Mark && !select)
        {
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd, select: false);
        }
        else
        {
            MoveTo(Neighbour(direction, byWord), select);
        }
    }

    /// <summary>Removes the selection, or without one what lies next to the caret.</summary>
    public void Erase(int direction, bool byWord)
    {
        if (Caret == Mark)
        {
            MoveTo(Neighbour(direction, byWord), select: true);
        }

        Insert("", 0);
    }

    /// <summary>Replaces the selection by as much of a text as a limit on the length allows. A limit of 0 is none.</summary>
    public void Insert(string text, int limit)
    {
        int room = limit > 0 ? Math.Max(0, limit - Text.Length + SelectionEnd - SelectionStart) : text.Length;
        if (text.Length > room)
        {
            text = text[..(room > 0 && char.IsHighSurrogate(text[room - 1]) ? room - 1 : room)];
        }

        int start = SelectionStart;
        Text = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(SelectionEnd));
        MoveTo(start + text.Length, select: false);
    }

    private int Neighbour(int direction, bool byWord)
    {
        int at = Caret;
        if (!byWord)
        {
            return at + direction * (Beside(at) is { } unit && char.IsSurrogate(unit) ? 2 : 1);
        }

        while (Beside(at) is { } blank && char.IsWhiteSpace(blank))
        {
            at += direction;
        }

        while (Beside(at) is { } letter && !char.IsWhiteSpace(letter))
        {
            at += direction;
        }

        return at;

        char? Beside(int index) => direction < 0 ? (index > 0 ? Text[index - 1] : null) : (index < Text.Length ? Text[index] : null);
    }
}
