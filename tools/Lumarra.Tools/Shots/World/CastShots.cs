/*
 * Photographs a conversation and a passer-by in the fair, then starts a talk with one character
 * after another and takes a picture named after each.
 */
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

        // The tutor's lesson would stay on the screen.
        var tutor = Find.First<SkillTreeTutorialQuest>()!.pelkoV2;
        // Keeps characters that have a talk camera, leaves out the crowd and the tutor, and takes
        // one for each avatar, so shared looks aren't repeated. The list is copied first, as the
        // talks run the game while the loop is under way.
        foreach (var npc in GenericNPC.all.Where(npc => npc is { cameraPos.Exists: true } and not CrowdNPC && npc != tutor).DistinctBy(npc => npc.avatar).ToList())
        {
            npc.StartInteraction();
            game.Seconds(3);
            photographer.Take(npc.Name);
            game.ReadDialogue();
            // Ends the talk without its animation, so that the next character starts from a player
            // who is free.
            PlayerController.Instance!.StopInteraction(skipAnim: true);
            game.Seconds(0.5f);
        }
    }
}
