namespace Lumarra;

/// <summary>Holds the label of the notice that a pick-up shows.</summary>
public sealed class CollectPopup : Component
{
    public UniversalText detailText = null!;
}
