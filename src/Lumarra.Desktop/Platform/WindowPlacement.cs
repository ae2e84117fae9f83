using System.Globalization;
using Raylib_cs;

namespace Lumarra.Desktop;

/// <summary>Sizes the first window to the screen that it opens on, and remembers the size that the player leaves it at.</summary>
public static class WindowPlacement
{
    public const string FileName = "window.txt";

    /// <summary>The share of the screen that a new window takes, so that the desktop's bars leave it whole.</summary>
    private const float ScreenShare = 0.85f;

    private static readonly (int Width, int Height) Least = (640, 360);

    /// <summary>The size for a screen: the one remembered if it still fits, else the largest picture of 16 by 9 that leaves a margin.</summary>
    public static (int Width, int Height) Fit((int Width, int Height) screen, (int Width, int Height)? remembered)
    {
        var room = ((int)(screen.Width * ScreenShare), (int)(screen.Height * ScreenShare));
        if (remembered is var (width, height) && width >= Least.Width && height >= Least.Height && width <= screen.Width && height <= screen.Height)
        {
            return (width, height);
        }

        int fitted = Math.Min(room.Item1, room.Item2 * 16 / 9);
        return (Math.Max(fitted, Least.Width), Math.Max(fitted * 9 / 16, Least.Height));
    }

    /// <summary>The size kept in the data folder, if a readable one is there.</summary>
    public static (int Width, int Height)? Remembered(string dataFolder)
    {
        try
        {
            var parts = File.ReadAllText(Path.Combine(dataFolder, FileName)).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out int width)
                && int.TryParse(parts[1], CultureInfo.InvariantCulture, out int height) ? (width, height) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static void Remember(string dataFolder, (int Width, int Height) size)
    {
        try
        {
            SafeFile.WriteText(Path.Combine(dataFolder, FileName), string.Create(CultureInfo.InvariantCulture, $"{size.Width} {size.Height}"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The window's size could not be kept: {exception.Message}");
        }
    }

    /// <summary>Gives the open window the size that fits its screen, in the middle of that screen.</summary>
    public static void Place(string dataFolder)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var screen = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen is not ({ } width and > 0, { } height and > 0))
        {
            return;
        }

        var size = Fit(screen, Remembered(dataFolder));
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X + (width - size.Width) / 2, (int)corner.Y + (height - size.Height) / 2);
    }

    /// <summary>Keeps the size as the game ends, with any resize that came after the last frame.</summary>
    public static void KeepAtExit(Window window, string dataFolder)
    {
        Raylib.PollInputEvents();
        Keep(window, dataFolder);
    }

    /// <summary>Keeps the window's size for the next start, unless it is full screen or folded away.</summary>
    public static void Keep(Window window, string dataFolder)
    {
        if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) && !Raylib.IsWindowMinimized() && window.Size is { Width: > 0, Height: > 0 } size)
        {
            Remember(dataFolder, size);
        }
    }
}
