namespace Lumarra;

/// <summary>One tablet of the glyph hunt.</summary>
public sealed class EgyptPuzzle : PickUpPuzzle<EgyptPuzzle>
{
    public override void SetToFreeMode(bool state)
    {
    }

    public override void AnalyticsSendPuzzleEndEvent()
    {
    }
}
