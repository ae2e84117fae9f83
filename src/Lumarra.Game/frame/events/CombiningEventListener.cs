namespace Lumarra;

/// <summary>A listener that has one more response, for its channels taken together.</summary>
public abstract class CombiningEventListener : GameEventListener
{
    public bool onlyOnce;

    public bool HasRaised { get; protected set; }

    public override void OnReset()
    {
        base.OnReset();
        HasRaised = false;
    }

    protected void Answer(Signal response)
    {
        if (HasRaised && onlyOnce)
        {
            return;
        }

        HasRaised = true;
        response.Raise();
    }
}
