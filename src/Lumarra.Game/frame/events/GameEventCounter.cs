/*
 * Counts raises and cancels of its own channels together and compares the total with a threshold.
 */
namespace Lumarra;

/// <summary>Answers once its channels have been raised a number of times.</summary>
public sealed class GameEventCounter : CombiningEventListener
{
    public int count = 1;
    public Signal OnCount = new();

    public int Counter { get; private set; }

    public override void OnRaiseEvent(GameEvent evt)
    {
        base.OnRaiseEvent(evt);
        // HasEvent comes first so that a foreign event leaves Counter alone. With count 3, the
        // third raise answers, and so does the fourth unless onlyOnce is set.
        if (HasEvent(evt) && ++Counter >= count)
        {
            Answer(OnCount);
        }
    }

    public override void OnCancelEvent(GameEvent evt)
    {
        base.OnCancelEvent(evt);
        if (!HasEvent(evt))
        {
            return;
        }

        Counter = Math.Max(Counter - 1, 0);
        if (Counter < count)
        {
            HasRaised = false;
        }
    }

    public override void OnReset()
    {
        base.OnReset();
        Counter = 0;
    }
}
