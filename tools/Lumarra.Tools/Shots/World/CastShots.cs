using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>A talk with the first mascot, and then every character through its talk camera.</summary>
internal sealed class CastShots : IShotGroup
{
    public string Name => "cast";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        game.OpenTalk(Find.First<PelkoNPC>()!).Seconds(4);
        photographer.Take("talk");
        game.ReadDialogue().Seconds(2);
        photographer.Take("after-talk");

        game.WalkTo(Routes.EntranceStroll[0]).Seconds(2);
        game.TurnCameraTo(Find.First<CrowdNPC>()!.Transform.Position).Seconds(1);
        photographer.Take("crowd");

        foreach (var npc in GenericNPC.all.Where(npc => npc is { cameraPos.Exists: true } and not CrowdNPC).DistinctBy(npc => npc.avatar).ToList())
        {
            npc.StartInteraction();
            game.Seconds(3);
            photographer.Take(npc.Name);
            game.ReadDialogue().Press(npc is HistoryNPC ? [Key.Escape] : []);
            PlayerController.Instance!.StopInteraction(skipAnim: true);
            game.Seconds(0.5f);
        }
    }
}
