namespace Lumarra;

/// <summary>Knows every stretch of beam that shines in the scene.</summary>
public static class LaserSystem
{
    internal static readonly List<LaserBeam> lSources2 = [];

    /// <summary>The layer of the colliders that beams meet.</summary>
    public static int Layer => Layers.Named("Laser");

    public static bool IsHiting(Entity thing)
    {
        foreach (var beam in lSources2)
        {
            if (beam.hitGO == thing)
            {
                return true;
            }
        }

        return false;
    }
}
