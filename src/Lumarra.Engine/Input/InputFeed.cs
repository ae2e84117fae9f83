namespace Lumarra.Engine;

/// <summary>Where a host reports keys and the pointer. The game sees them from the next frame on.</summary>
public static class InputFeed
{
    internal static readonly ButtonState[] Keys = new ButtonState[Enum.GetValues<Key>().Length];
    internal static readonly ButtonState[] Buttons = new ButtonState[Enum.GetValues<PointerButton>().Length];

    internal static Vector2? Pointer { get; private set; }

    internal static float Wheel { get; set; }

    internal static string Typed { get; set; } = "";

    public static void SetKey(Key key, bool down) => Keys[(int)key].Report(down);

    public static void SetButton(PointerButton button, bool down) => Buttons[(int)button].Report(down);

    /// <summary>In pixels from the window's lower left corner.</summary>
    public static void MovePointer(Vector2 position) => Pointer = position;

    /// <summary>In notches; positive is away from the player.</summary>
    public static void Scroll(float notches) => Wheel += notches;

    public static void Type(string text) => Typed += text;
}
