namespace Lumarra.Engine;

/// <summary>One operation queued for the database thread.</summary>
public abstract class DatabaseTask : IPending
{
    /// <summary>True once its completion has been pumped, or it was cancelled.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Why it failed, once it is done; null if it did not.</summary>
    public string? Error { get; private set; }

    /// <summary>Drops the completion. A statement that is already queued still runs.</summary>
    public void Cancel() => IsDone = true;

    internal void Work()
    {
        try
        {
            OnWork();
        }
        catch (IOException failure)
        {
            Error = failure.Message;
        }
    }

    internal void Complete()
    {
        if (!IsDone)
        {
            IsDone = true;
            OnComplete();
        }
    }

    private protected abstract void OnWork();

    private protected virtual void OnComplete() { }
}
