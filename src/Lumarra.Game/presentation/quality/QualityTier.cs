namespace Lumarra;

/// <summary>The values that <see cref="Profile.Quality"/> takes.</summary>
public static class QualityTier
{
    public const int Low = 30;
    public const int Medium = 50;
    public const int High = 100;
    public const int Ultra = 150;
}
