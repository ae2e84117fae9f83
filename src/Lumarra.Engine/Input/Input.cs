namespace Lumarra.Engine;

/// <summary>The keys and the pointer as they stand in this frame.</summary>
public static class Input
{
    /// <summary>How fast a steering axis follows its keys, in full deflections per second.</summary>
    private const float AxisSpeed = 6;

    private const float MouseAxisPerPixel = 0.05f;

    private static Vector2? lastPointer;

    /// <summary>Set while a text field takes the keyboard; the game then sees no key but Escape.</summary>
    public static bool IsTyping { get; set; }

    /// <summary>In pixels from the window's lower left corner; the centre until the pointer has been seen.</summary>
    public static Vector2 Pointer => lastPointer ?? Screen.Size / 2;

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>WASD and the arrows, each axis -1, 0 or 1.</summary>
    public static Vector2 RawSteering => new(Span(Key.A, Key.Left, Key.D, Key.Right), Span(Key.S, Key.Down, Key.W, Key.Up));

    /// <summary><see cref="RawSteering"/>, eased like a stick.</summary>
    public static Vector2 Steering { get; private set; }

    /// <summary>The pointer's place in the window, -1..1 on each axis; it stands in for tilting a phone.</summary>
    public static Vector2 Tilt => Vector2.Clamp(Pointer / Screen.Size * 2 - Vector2.One, -Vector2.One, Vector2.One);

    public static bool AnyKeyPressed => !IsTyping && Array.Exists(InputFeed.Keys, static key => key.Pressed);

    public static bool Held(Key key) => State(key).Held;

    /// <summary>True in the frame in which the key went down.</summary>
    public static bool Pressed(Key key) => State(key).Pressed;

    public static bool Released(Key key) => State(key).Released;

    public static bool Held(PointerButton button) => InputFeed.Buttons[(int)button].Held;

    public static bool Pressed(PointerButton button) => InputFeed.Buttons[(int)button].Pressed;

    public static bool Released(PointerButton button) => InputFeed.Buttons[(int)button].Released;

    /// <summary>A key's state whether or not the player is typing; for text fields.</summary>
    public static ButtonState Raw(Key key) => InputFeed.Keys[(int)key];

    /// <summary>An axis by name. One that this machine has no device for reads 0.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Steering.X,
        "Vertical" => Steering.Y,
        "Mouse X" => PointerDelta.X * MouseAxisPerPixel,
        "Mouse Y" => PointerDelta.Y * MouseAxisPerPixel,
        "Mouse ScrollWheel" => Wheel * 0.1f,
        _ => 0,
    };

    internal static void BeginFrame()
    {
        Advance(InputFeed.Keys);
        Advance(InputFeed.Buttons);
        PointerDelta = InputFeed.Pointer - lastPointer ?? Vector2.Zero;
        lastPointer = InputFeed.Pointer;
        (Wheel, InputFeed.Wheel) = (InputFeed.Wheel, 0);
        Typed = InputFeed.TakeTyped();
        Steering = new Vector2(Ease(Steering.X, RawSteering.X), Ease(Steering.Y, RawSteering.Y));
    }

    private static void Advance(Span<ButtonState> states)
    {
        foreach (ref var state in states)
        {
            state.BeginFrame();
        }
    }

    private static ButtonState State(Key key) => IsTyping && key != Key.Escape ? default : Raw(key);

    private static float Span(Key less, Key otherLess, Key more, Key otherMore) =>
        (Held(more) || Held(otherMore) ? 1 : 0) - (Held(less) || Held(otherLess) ? 1 : 0);

    // Reversing starts from the centre, so that the turn answers at once.
    private static float Ease(float value, float target) => Maths.MoveToward(value * target < 0 ? 0 : value, target, AxisSpeed * Time.UnscaledDelta);
}
