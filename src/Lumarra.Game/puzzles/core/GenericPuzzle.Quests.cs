namespace Lumarra;

public abstract partial class GenericPuzzle : IQuestTask
{
    public void SetOpen(bool open)
    {
        spotMarker.Live?.SetActive(open);
        playButton.Active &= open;
    }

    public virtual void ShowSolved(bool solved)
    {
        // Without a record of its own, a puzzle has only its quest to tell it its state.
        if (!isSaved)
        {
            gameState = solved ? GameState.Won : GameState.Idle;
        }

        (solved ? AnimationEvent : animationOnExit).Raise();
        (solved ? animationOnEnter : PuzzleResetEvent).Raise();
    }
}
