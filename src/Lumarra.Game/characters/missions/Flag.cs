namespace Lumarra;

/// <summary>A flag that lies in the fair until it is found, and then waits to be hoisted on the pole of the same id.</summary>
public sealed class Flag : CollectableItem
{
    public string flagId = "";

    /// <summary>Carries the id, for the story to count.</summary>
    public Signal<string> found = new();

    public override void OnCollected(Entity by)
    {
        base.OnCollected(by);
        found.Raise(flagId);
        FlagPole.GetPole(flagId)?.Activate();
    }
}
