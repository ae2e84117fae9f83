/*
 * Runs the talk that leads into a race. StartInteraction picks the dialogue stage from raceDone
 * and from whether the player's entity has a FlyBehaviour, and OnDialogueEnd raises startRace
 * after the race talk. Every 2 seconds ChooseHowToGreet decides whether the player has to click to
 * talk. Of this state, raceDone alone goes into the save.
 */
namespace Lumarra;

/// <summary>The host of the flying race, who starts it once the player comes in a body that can fly.</summary>
public sealed class DadozoNPC : SavedNPC
{
    public const string RaceStage = "Race";
    public const string SwitchStage = "SwitchToFly";

    public Signal startRace = new();

    private bool raceDone;
    private bool didFirstTalk;

    private static bool PlayerCanFly => Player?.Entity.Get<FlyBehaviour>() is not null;

    public override void StartInteraction()
    {
        (didFirstTalk, Stage) = (true, raceDone ? AutoStage : PlayerCanFly ? RaceStage : SwitchStage);
        base.StartInteraction();
    }

    public override void OnDialogueEnd() => FinishOwnTalk(() =>
    {
        if (Stage == RaceStage && !raceDone && startRace.HasHandlers)
        {
            raceDone = true;
            startRace.Raise();
        }
    });

    protected override void OnStart()
    {
        base.OnStart();
        CallEvery(2, ChooseHowToGreet);
    }

    protected override void Write(BinaryWriter writer) => writer.Write(raceDone);

    protected override void Read(BinaryReader reader, int version)
    {
        bool done = reader.ReadBoolean();
        SaveRecord.AtEnd(reader);
        ResetNPC();
        (clickToTalk, raceDone) = (false, done);
    }

    private void ChooseHowToGreet()
    {
        // The condition also assigns clickToTalk: until the race is done, it is true after a first
        // talk unless the player can fly and startRace has a handler. If it comes out false, a
        // last click on this NPC is dropped.
        if (!raceDone && !(clickToTalk = didFirstTalk && !(PlayerCanFly && startRace.HasHandlers)) && PlayerController.lastClickToTalk == this)
        {
            PlayerController.lastClickToTalk = null;
        }
    }
}
