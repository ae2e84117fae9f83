namespace Lumarra.Engine;

/// <summary>The window, in pixels. Its origin is the lower left corner.</summary>
public static class Screen
{
    public static int Width => Math.Max(App.Host.ScreenSize.Width, 1);

    public static int Height => Math.Max(App.Host.ScreenSize.Height, 1);

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that nothing covers: all of a desktop window.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static float Aspect => (float)Width / Height;

    /// <summary>Asks the host to keep the screen saver and dimming away, as while a game is played.</summary>
    public static bool StaysAwake { get; set; }
}
