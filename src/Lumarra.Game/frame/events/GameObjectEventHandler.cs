namespace Lumarra;

/// <summary>Offers the moments of an object's life as events that a scene can bind.</summary>
public sealed class GameObjectEventHandler : Component
{
    public Signal awakeEvents = new();
    public Signal startEvents = new();
    public Signal enableEvents = new();
    public Signal disableEvents = new();
    public Signal destroyEvents = new();

    protected override void OnCreate() => awakeEvents.Raise();

    protected override void OnStart() => startEvents.Raise();

    protected override void OnEnable() => enableEvents.Raise();

    protected override void OnDisable() => disableEvents.Raise();

    protected override void OnDestroy() => destroyEvents.Raise();
}
