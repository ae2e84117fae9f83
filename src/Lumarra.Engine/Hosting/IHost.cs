using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>What the engine needs of its surroundings: a window with a real clock, or a test.</summary>
public interface IHost
{
    /// <summary>Seconds since the game started.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>The folder for everything that the game keeps.</summary>
    string DataFolder { get; }

    /// <summary>The window's size in pixels.</summary>
    (int Width, int Height) ScreenSize { get; }

    int RandomSeed { get; }

    /// <summary>The system the game runs on, for what differs from one to another.</summary>
    OSPlatform Platform { get; }

    /// <summary>True when no person is at the controls; such a run leaves nothing outside its data folder.</summary>
    bool IsHeadless { get; }

    string Clipboard { get; set; }

    /// <summary>Shows a web page in the system's browser.</summary>
    void OpenUrl(Uri address);

    /// <summary>Draws the frame; called between canvas layout and the end of the frame.</summary>
    void Draw();
}
