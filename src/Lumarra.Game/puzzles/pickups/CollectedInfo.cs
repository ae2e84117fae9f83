namespace Lumarra;

/// <summary>Holds the label in which a found item tells of itself.</summary>
public sealed class CollectedInfo : Component
{
    public UniversalText infoText = null!;
}
