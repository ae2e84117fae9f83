/*
 * Passes the end of a dialogue on to its own signal while enabled, registering on enable and
 * unregistering on disable.
 */
namespace Lumarra;

public sealed class DialogEventListener : Component
{
    public DialogEvent dialogEvent = null!;
    public Signal<GenericNPC> response = new();

    public void OnEventRaised(GenericNPC npc) => response.Raise(npc);

    protected override void OnEnable() => dialogEvent.RegisterListener(this);

    protected override void OnDisable() => dialogEvent.UnregisterListener(this);
}
