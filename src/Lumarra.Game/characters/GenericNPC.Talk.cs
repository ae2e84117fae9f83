namespace Lumarra;

public partial class GenericNPC
{
    private const float SecondsPerLetter = 0.4f;

    public bool enableTalk = true;

    /// <summary>Whether coming near offers the talk button, rather than start the talk at once.</summary>
    public bool clickToTalk;

    /// <summary>From the talk camera's arrival to the dialogue's end.</summary>
    public bool interacting;

    public NpcMemoryData? memoryData;
    public DialogueDataConfig? dialogueDataConfig;
    public bool autoStopPlayerInteraction;
    public bool autoResumeMove;
    public Transform? cameraPos;
    public float distanceToStartTalk = 4;
    public float distanceToExitTalk = 5;
    public bool talkingCameraAvoidObstacle = true;

    private bool firstInteraction = true;

    /// <summary>While this is false, no talk starts and none is offered.</summary>
    public static bool CanTalk { get; set; } = true;

    /// <summary>The id of the dialogue that the next talk plays.</summary>
    public string Stage { get; set; } = AutoStage;

    public virtual void StartInteraction()
    {
        PauseMove();
        clickToTalk = true;
        PlayerController.Instance.Live?.StartInteraction(cameraPos, 60, 1, _ => OpenDialogue(), talkingCameraAvoidObstacle ? Transform : null, hidePlayer: true);
        Analytics.Send("OnNPCInteraction", ("NPC", npcName));
    }

    public virtual void DoTalk(bool talk, Dialogue? line)
    {
        if (talk)
        {
            animator.Live?.SetInt(NpcAnimation.TalkAnimIndex, TalkAnimationOf(line));
        }

        CancelCalls(FallSilent);
        animator.Live?.SetBool(NpcAnimation.Talk, talk);
        if (talk)
        {
            CallAfter(line is null ? 1 : line.audio?.Length ?? SecondsPerLetter * line.text.Length, FallSilent);
        }
    }

    public virtual void OnShowDialogs() { }

    public virtual void OnNextDialogue(int dialogIndex) { }

    public virtual void OnDialogueEnd()
    {
        EndTalk();
        if (autoStopPlayerInteraction)
        {
            PlayerController.Instance.Live?.StopInteraction();
        }

        if (autoResumeMove)
        {
            ResumeMove();
        }
    }

    /// <summary>Leaves the talking state, whether the dialogue ended or was cut off.</summary>
    public void EndTalk()
    {
        interacting = false;
        DoTalk(false, null);
    }

    /// <summary>A greeting for the first line of the character's life, and plain talking after that.</summary>
    protected virtual int TalkAnimationOf(Dialogue? line)
    {
        bool greets = firstInteraction;
        firstInteraction = false;
        return greets ? 0 : 1;
    }

    /// <summary>The end of a talk for the kinds that give the player back themselves, after a step of their own.</summary>
    protected void FinishOwnTalk(Action? step = null)
    {
        EndTalk();
        step?.Invoke();
        PlayerController.Instance.Live?.StopInteraction();
        ResetNPC();
    }

    private void OpenDialogue()
    {
        interacting = true;
        if (dialogueDataConfig is not null)
        {
            DialogueManager.Instance.Live?.ShowDialogues(this, avatar, Stage);
        }
    }

    private void FallSilent() => animator.Live?.SetBool(NpcAnimation.Talk, false);
}
