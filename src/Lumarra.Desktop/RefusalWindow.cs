/*
 * Opens a bare raylib window, shows a painted notice with an OK button, and blocks its caller
 * until the player answers or closes it. Program.Main calls it after writing the same message to
 * the error stream, and skips it for command line mistakes. Skia paints the whole notice twice,
 * with the button resting and hovered; both become textures, and the frame loop only chooses
 * between them. The same button rectangle serves for painting and for hit tests, so the two agree
 * while the picture is drawn unscaled at the window's origin.
 */
using Lumarra.Content;
using Raylib_cs;
using SkiaSharp;

namespace Lumarra.Desktop;

/// <summary>
/// Says in a small window of its own why the game cannot start, for a player who started it from a menu and sees no terminal.
/// It is drawn before the game has a folder, a log or a device of its own, so it paints itself and stays up until answered.
/// </summary>
internal static class RefusalWindow
{
    private const int Width = 640;
    private const int Height = 280;
    private const float Padding = 28;
    /// <summary>
    /// Left, top, right and bottom, measured from the window's lower right corner: 492, 206, 612,
    /// 252.
    /// </summary>
    private static readonly SKRect Button = new(Width - Padding - 120, Height - Padding - 46, Width - Padding, Height - Padding);

    public static void Show(string reason)
    {
        // With neither display variable set there is no screen to open a window on, and the
        // message on the error stream has to do.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            return;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(Width, Height, "Lumarra");
        if (!Raylib.IsWindowReady())
        {
            return;
        }

        Raylib.SetTargetFPS(60);
        // Textures live in the window's graphics context, so they are made after InitWindow and
        // unloaded before CloseWindow.
        Texture2D resting = Picture(reason, hovered: false), hovered = Picture(reason, hovered: true);
        bool answered = false;
        while (!answered && !Raylib.WindowShouldClose())
        {
            // A click quicker than a frame leaves no trace in the library's button states.
            bool clicked = (QuickClicks.QueuedPresses() & 2) != 0;
            Raylib.BeginDrawing();
            Raylib.DrawTexture(OverButton() ? hovered : resting, 0, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
            // EndDrawing has just polled the input, so the key and button states here are newer
            // than the queued click read before drawing.
            answered = Answered() || (clicked && OverButton());
        }

        Raylib.UnloadTexture(resting);
        Raylib.UnloadTexture(hovered);
        Raylib.CloseWindow();
    }

    private static bool OverButton()
    {
        var pointer = Raylib.GetMousePosition();
        return Button.Contains(pointer.X, pointer.Y);
    }

    private static bool Answered() =>
        Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.Escape) || Raylib.IsKeyPressed(KeyboardKey.Space)
        || (OverButton() && Raylib.IsMouseButtonReleased(MouseButton.Left));

    private static unsafe Texture2D Picture(string reason, bool hovered)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            Paint(canvas, reason, hovered);
        }

        // The pixels stay pinned only while raylib uploads them; the texture keeps no reference to
        // the bitmap, which is freed on return. The bitmap's colour type and the image's format
        // must name the same byte order.
        fixed (byte* pixels = bitmap.GetPixelSpan())
        {
            var image = new Raylib_cs.Image { Data = pixels, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.LoadTextureFromImage(image);
        }
    }

    private static void Paint(SKCanvas canvas, string reason, bool hovered)
    {
        canvas.Clear(Skia(Theme.Panel));
        using var paint = new SKPaint { IsAntialias = true };
        using var bold = new SKFont(Face(SKFontStyle.Bold), 24);
        using var plain = new SKFont(Face(SKFontStyle.Normal), 17);

        paint.Color = Skia(Theme.Text);
        canvas.DrawText("Lumarra cannot start", Padding, Padding + 24, SKTextAlign.Left, bold, paint);
        paint.Color = Skia(Theme.Muted);
        // DrawText takes the baseline: rows start at 92 and step by 24, so five of them, down to
        // 188, stay above the button's top at 206.
        float line = Padding + 64;
        foreach (string row in Wrapped(reason, plain, Width - 2 * Padding))
        {
            canvas.DrawText(row, Padding, line, SKTextAlign.Left, plain, paint);
            line += 24;
        }

        paint.Color = Skia(hovered ? Theme.Accent.Lighter(0.25f) : Theme.Accent);
        canvas.DrawRoundRect(Button, Theme.ControlRadius, Theme.ControlRadius, paint);
        paint.Color = Skia(Theme.OnAccent);
        canvas.DrawText("OK", Button.MidX, Button.MidY + 8, SKTextAlign.Center, bold, paint);
    }

    /// <summary>Lines that fit the width, broken between words, and inside a word, such as a path, only where it has no room.</summary>
    private static IEnumerable<string> Wrapped(string text, SKFont font, float width)
    {
        string line = "";
        foreach (string word in text.Split(' '))
        {
            string longer = line.Length == 0 ? word : line + " " + word;
            if (font.MeasureText(longer) <= width)
            {
                line = longer;
                continue;
            }

            if (line.Length > 0)
            {
                yield return line;
            }

            line = word;
            // Each pass must cut off at least one character to end, so the width needs room for
            // one. What remains stays in the line, and the next word may join it.
            while (font.MeasureText(line) > width)
            {
                int fits = (int)font.BreakText(line, width);
                yield return line[..fits];
                line = line[fits..];
            }
        }

        if (line.Length > 0)
        {
            yield return line;
        }
    }

    /// <summary>
    /// MatchFamily gives null where the font is not installed; a null family name then selects the
    /// system's default face.
    /// </summary>
    private static SKTypeface Face(SKFontStyle style) =>
        SKFontManager.Default.MatchFamily("Noto Sans", style) ?? SKTypeface.FromFamilyName(null, style);

    private static SKColor Skia(Engine.Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
