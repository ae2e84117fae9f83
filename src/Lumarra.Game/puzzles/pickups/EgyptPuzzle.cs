namespace Lumarra;

/// <summary>One tablet of the glyph hunt.</summary>
public sealed class EgyptPuzzle : PickUpPuzzle<EgyptPuzzle>
{
    /// <summary>The tablet itself, which each glyph's stand holds under this name.</summary>
    public const string Tablet = "Hieroglyph";

    public override void SetToFreeMode(bool state)
    {
    }

    public override void AnalyticsSendPuzzleEndEvent()
    {
    }

    protected override void OnCreate()
    {
        hieroGo = Entity.FindDescendant(Tablet) ?? hieroGo;
        base.OnCreate();
    }
}
