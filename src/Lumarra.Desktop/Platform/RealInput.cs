using Raylib_cs;

namespace Lumarra.Desktop;

/// <summary>Passes the window's keys, pointer and typed text on to the engine.</summary>
internal static class RealInput
{
    private static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] Keys = [.. Enum.GetValues<Key>().Select(Bind)];

    /// <summary>Each button, the library's name for it and the system's number.</summary>
    private static readonly (PointerButton Button, MouseButton Source, int Number)[] Buttons =
    [
        (PointerButton.Primary, MouseButton.Left, 1),
        (PointerButton.Secondary, MouseButton.Right, 3),
        (PointerButton.Middle, MouseButton.Middle, 2),
    ];

    private static Vector2 lastPointer;

    /// <summary>Takes in all that the system has sent since the last frame, changes of the window included.</summary>
    public static void Poll()
    {
        int quick = QuickClicks.QueuedPresses();
        foreach (var (button, _, number) in Buttons)
        {
            if ((quick & (1 << number)) != 0)
            {
                InputFeed.SetButton(button, false);
                InputFeed.SetButton(button, true);
            }
        }

        var order = QueuedKeys.CharactersBeforeEachPress();
        Raylib.PollInputEvents();
        List<string> typed = [];
        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            typed.Add(char.ConvertFromUtf32(character));
        }

        ReportKeys(typed, order);
        typed.ForEach(InputFeed.Type);
        QueuedKeys.Forget(key => Keys.Any(bound => bound.Key == key && (Raylib.IsKeyDown(bound.First) || Raylib.IsKeyDown(bound.Second))));

        // The library says (0, 0) until the pointer has been over the window.
        var pointer = Raylib.GetMousePosition();
        if (pointer != lastPointer)
        {
            lastPointer = pointer;
            InputFeed.MovePointer(new Vector2(pointer.X, Raylib.GetScreenHeight() - pointer.Y));
        }

        foreach (var (button, source, _) in Buttons)
        {
            InputFeed.SetButton(button, Raylib.IsMouseButtonDown(source));
        }

        InputFeed.Scroll(Raylib.GetMouseWheelMoveV().Y);
    }

    /// <summary>Reports the pressed keys, typing before each key that edits text the characters that came before it.</summary>
    private static void ReportKeys(List<string> typed, List<int> order)
    {
        int editing = 0, given = 0;

        // The queue also holds keys that went down and up again within one frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            foreach (var (key, first, second) in Keys)
            {
                if (pressed == first || pressed == second)
                {
                    if (InputFeed.EditsText(key) && editing < order.Count)
                    {
                        int before = Math.Clamp(order[editing++] - given, 0, typed.Count);
                        typed[..before].ForEach(InputFeed.Type);
                        typed.RemoveRange(0, before);
                        given += before;
                    }

                    InputFeed.SetKey(key, false);
                    InputFeed.SetKey(key, true);
                }
            }
        }

        foreach (var (key, first, second) in Keys)
        {
            InputFeed.SetKey(key, Raylib.IsKeyDown(first) || Raylib.IsKeyDown(second));
        }
    }

    private static (Key, KeyboardKey, KeyboardKey) Bind(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => (key, KeyboardKey.Zero + (key - Key.Digit0), KeyboardKey.Kp0 + (key - Key.Digit0)),
        Key.Enter => (key, KeyboardKey.Enter, KeyboardKey.KpEnter),
        Key.Minus => (key, KeyboardKey.Minus, KeyboardKey.KpSubtract),
        Key.Plus => (key, KeyboardKey.Equal, KeyboardKey.KpAdd),
        Key.Shift => (key, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        Key.Control => (key, KeyboardKey.LeftControl, KeyboardKey.RightControl),
        Key.Alt => (key, KeyboardKey.LeftAlt, KeyboardKey.RightAlt),
        _ => (key, Enum.Parse<KeyboardKey>(key.ToString()), KeyboardKey.Null),
    };
}
