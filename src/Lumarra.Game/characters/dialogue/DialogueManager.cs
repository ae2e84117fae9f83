/*
 * Runs a dialogue from ShowDialogues through NextDialogue to EndDialogue, which is also reached
 * when the lines run out. All three share the list of lines, the index into it and the running
 * flag. A step draws the line in the panel, has the character talk and then raises the line's
 * events. Loading a save drops the dialogue instead, without delivering its remaining events.
 */
namespace Lumarra;

/// <summary>Plays one dialogue at a time, line by line, and tells of its end.</summary>
public sealed class DialogueManager : Component
{
    public const string youText = "You";

    public DialogueUI ui = null!;

    private List<Dialogue> dialogues = [];
    private DialogEvent? OnDialogueFinished;
    private Sprite? avatar;
    private int dialogueIndex;

    public static DialogueManager? Instance { get; private set; }

    /// <summary>The character of the running or the last dialogue.</summary>
    public GenericNPC? CurrentNpc { get; private set; }

    public string currentStage { get; private set; } = GenericNPC.AutoStage;

    public bool IsRunning { get; private set; }

    /// <summary>"Auto" plays one of its lines at random. An id that the character lacks ends at once.</summary>
    public void ShowDialogues(GenericNPC npc, Sprite? portrait, string stage)
    {
        var data = npc.dialogueDataConfig?.Find(stage);
        (CurrentNpc, avatar, currentStage, dialogueIndex, IsRunning) = (npc, portrait, stage, 0, true);
        (dialogues, OnDialogueFinished) = (data?.dialogues ?? [], data?.DialogEndEvent);
        if (stage == GenericNPC.AutoStage && dialogues.Count > 0)
        {
            // The pick goes into a new list, so the asset's own lines stay whole for the next
            // time.
            dialogues = [Rng.Pick(dialogues)];
        }

        ui.OfferExtras(npc);
        ShowDialogue(npc);
        npc.OnShowDialogs();
    }

    public void NextDialogue()
    {
        if (IsRunning && CurrentNpc.Live is { } npc)
        {
            dialogueIndex++;
            ShowDialogue(npc);
            npc.OnNextDialogue(dialogueIndex);
        }
    }

    /// <summary>Ending early still delivers the events of the lines that were skipped.</summary>
    public void EndDialogue()
    {
        if (!IsRunning || CurrentNpc.Live is not { } npc)
        {
            return;
        }

        // Cleared before anything is told of the end, so that a listener calling EndDialogue again
        // returns at the guard above.
        IsRunning = false;
        ui.Close();
        // The line on show has raised its events already, so the rest start after it: with four
        // lines and index 1, those at 2 and 3 are raised. When the lines have run out, none are
        // left.
        dialogues.Skip(dialogueIndex + 1).ToList().ForEach(RaiseEvents);
        OnDialogueFinished?.Raise(npc);
        npc.OnDialogueEnd();
    }

    protected override void OnCreate()
    {
        Instance = this;
        GenericCallBack.OnLoadSaveGame += OnLoadSaveGame;
    }

    /// <summary>
    /// The event is static, so a handler left on it would still be called after this component is
    /// gone.
    /// </summary>
    protected override void OnDestroy() => GenericCallBack.OnLoadSaveGame -= OnLoadSaveGame;

    private static void RaiseEvents(Dialogue line) => Array.ForEach(line.sentenceEvents, sentence => sentence.Raise());

    private void ShowDialogue(GenericNPC npc)
    {
        if (dialogueIndex >= dialogues.Count)
        {
            EndDialogue();
            return;
        }

        var line = dialogues[dialogueIndex];
        ui.Show(line.player ? youText : npc.npcName, line.player ? PlayerController.Instance.Live?.currentRobotSprite : avatar, line, showNext: true);
        npc.DoTalk(!line.player, line.player ? null : line);
        RaiseEvents(line);
    }

    private void OnLoadSaveGame(SaveGameSystem.SaveInfo save)
    {
        // With the flag down first, an EndDialogue call from here on returns at once and raises no
        // events in the loaded game.
        IsRunning = false;
        ui.Close();
        CurrentNpc.Live?.EndTalk();
        PlayerController.Instance.Live?.StopInteraction(skipAnim: true);
    }
}
