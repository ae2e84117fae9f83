using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>A talk with the first mascot, and then every character through its talk camera.</summary>
internal sealed class CastShots : IShotGroup
{
    public string Name => "cast";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options, FairScene.Name).TakeControl().OpenGates();
        game.OpenTalk(Find.First<PelkoNPC>()!).Seconds(4);
        photographer.Take("talk");
        game.ReadDialogue().Seconds(2);
        photographer.Take("after-talk");

        foreach (var npc in GenericNPC.all.Where(npc => npc.cameraPos.Exists).DistinctBy(npc => npc.avatar).ToList())
        {
            npc.StartInteraction();
            game.Seconds(3);
            photographer.Take(npc.Name);
            game.ReadDialogue();
            PlayerController.Instance!.StopInteraction(skipAnim: true);
            game.Seconds(0.5f);
        }
    }
}
