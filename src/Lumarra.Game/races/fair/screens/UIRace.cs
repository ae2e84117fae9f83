namespace Lumarra;

/// <summary>The standings, kept up to date.</summary>
public sealed class UIRace : UIRaceFinal
{
    protected override void OnUpdate() => Refresh();
}
