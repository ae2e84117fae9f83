/*
 * Plays the usual start, then leaves the win to SolveSoon's timer, which any exit cancels first.
 */
namespace Lumarra;

/// <summary>A parcel that opens when it is played.</summary>
public sealed class TreatBox : SelfSolvingPuzzle
{
    public override void SetToFreeMode(bool state)
    {
    }

    protected override Steps StartPuzzle()
    {
        // Must finish before SolveSoon, which sets nothing going unless the puzzle is under way.
        yield return Run(base.StartPuzzle());
        SolveSoon();
    }

    protected override Steps ExitPuzzle()
    {
        CancelSolving();
        return base.ExitPuzzle();
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var state = ReadState(reader);
        SaveRecord.AtEnd(reader);
        ShowLoadedState(state);
        if (gameState == GameState.Won)
        {
            animationOnEnter.Raise();
        }
        else
        {
            ResetPuzzle();
        }
    }
}
