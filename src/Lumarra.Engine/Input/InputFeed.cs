namespace Lumarra.Engine;

/// <summary>Where a host reports keys and the pointer. The game sees them from the next frame on.</summary>
public static class InputFeed
{
    internal static readonly ButtonState[] Keys = new ButtonState[Enum.GetValues<Key>().Length];
    internal static readonly ButtonState[] Buttons = new ButtonState[Enum.GetValues<PointerButton>().Length];

    internal static Vector2? Pointer { get; private set; }

    internal static float Wheel { get; set; }

    /// <summary>
    /// Text typed, cut where a key that edits text went down. A text field reads the text typed in a frame before the keys of that
    /// frame, so what was typed after such a key waits for the frame after the one in which the key shows as pressed.
    /// </summary>
    private static readonly List<(Key? After, string Text)> Pending = [(null, "")];

    private static bool headShown;

    public static void SetKey(Key key, bool down)
    {
        if (Keys[(int)key].Report(down) && EditsText(key))
        {
            Pending.Add((key, ""));
        }
    }

    public static void SetButton(PointerButton button, bool down) => Buttons[(int)button].Report(down);

    /// <summary>In pixels from the window's lower left corner.</summary>
    public static void MovePointer(Vector2 position) => Pointer = position;

    /// <summary>In notches; positive is away from the player.</summary>
    public static void Scroll(float notches) => Wheel += notches;

    public static void Type(string text) => Pending[^1] = (Pending[^1].After, Pending[^1].Text + text);

    /// <summary>Called once the keys of a frame are advanced: what was typed before the next pending key, and nothing while it waits.</summary>
    internal static string TakeTyped()
    {
        string typed = "";
        if (Pending[0].After is null || headShown)
        {
            typed = Pending[0].Text;
            if (Pending.Count > 1)
            {
                Pending.RemoveAt(0);
                headShown = false;
            }
            else
            {
                Pending[0] = (null, "");
            }
        }

        if (Pending[0].After is { } key && Keys[(int)key].Pressed)
        {
            headShown = true;
        }

        return typed;
    }

    /// <summary>The keys after which typed text waits a frame; a host that learns the order of keys and text late reports them in it.</summary>
    public static bool EditsText(Key key) =>
        key is Key.Enter or Key.Backspace or Key.Delete or Key.Tab or Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End;
}
