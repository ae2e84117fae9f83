namespace Lumarra;

/// <summary>Whether the scenes offer the aids of those who build the game: jumps about the fair, presets and previews.</summary>
public static class DeveloperAids
{
    public static bool Enabled { get; set; }
}
