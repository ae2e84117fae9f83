namespace Lumarra;

/// <summary>A puzzle with nothing to solve: it is won a moment after it is started. Saves leave it to the quest that owns it.</summary>
public abstract class SelfSolvingPuzzle : GenericPuzzle
{
    private const float CameraPatience = 8;

    public float waitBeforeSolve = 2;

    private Routine? solving;

    protected SelfSolvingPuzzle() => isSaved = false;

    protected override void Write(BinaryWriter writer) => WriteState(writer);

    /// <summary>Sets the win going, unless the start was refused or has been left.</summary>
    protected void SolveSoon()
    {
        if (IsUnderWay && solving is null)
        {
            solving = Run(Solve());
        }
    }

    /// <summary>Every exit calls this, so that a puzzle which was left is not won afterwards.</summary>
    protected void CancelSolving()
    {
        solving?.Stop();
        solving = null;
    }

    protected virtual void OnWaitOver()
    {
    }

    private Steps Solve()
    {
        yield return Wait.Seconds(waitBeforeSolve);
        OnWaitOver();
        for (float waited = 0; !IsPlaying && waited < CameraPatience; waited += Time.Delta)
        {
            yield return Wait.Frame;
        }

        if (!IsPlaying)
        {
            Log.Error($"check why no trCam for box {Name}");
        }

        Win();
    }
}
