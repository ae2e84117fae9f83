/*
 * Binds the editor window to one program and moves commands between that program's list and the
 * rows. Enabling the window takes the program from the NPC of the current dialogue, or shows the
 * not-available tab if there is none. Edits stay in the rows until UpdateProgram writes them back.
 * Copy and paste work on the program's serialized bytes, not on the rows.
 */
namespace Lumarra;

/// <summary>The window in which the player writes the program of the robot that is being talked to.</summary>
public sealed partial class AssignTasksUI : CommandGoupUI
{
    public Entity notAvailableTab = null!;
    public Entity tasksTab = null!;

    private NpcProgram? program;
    private byte[]? copyData;

    public void Open() => Entity.SetActive(true);

    public void Init(NpcProgram edited)
    {
        // Unsubscribes from the previous program first; binding the same one again would otherwise
        // run each handler twice per event.
        Detach();
        program = edited;
        program.OnError += ShowStatus;
        program.OnStep += ShowStatus;
        program.OnInventoryChange += UpdateInventory;
        ShowRows(edited);
        ShowStatus(edited);
        UpdateInventory(edited);
        scroll.Position = ScrollOffset = Vector2.Zero;
    }

    public void OnRun()
    {
        // Stops before starting because UpdateProgram writes nothing while the program runs, and
        // the new run should use the rows as they are now.
        OnStop();
        Entity.SetActive(false);
        DialogueManager.Instance.Live?.EndDialogue();
        PlayerController.Instance.Live?.StopInteraction();
        program.Live?.StartProgram();
    }

    public void OnStop()
    {
        StopProgram();
        UpdateProgram();
    }

    public void OnClose()
    {
        UpdateProgram();
        Entity.SetActive(false);
    }

    /// <summary>Copies the program as it was last run, stopped or closed.</summary>
    public void OnCopy() => copyData = program.Live?.GetProgramData();

    public void OnPaste()
    {
        if (copyData is not null && program.Exists)
        {
            program.LoadProgramData(copyData);
            ClearError();
            ShowRows(program);
        }
    }

    /// <summary>An author's aid: writes the rows into the robot's preset.</summary>
    public void SaveProgramData()
    {
        if (program.Live?.programData is not null)
        {
            UpdateProgram();
        }

        program.Live?.SaveProgramData();
    }

    protected override void OnEnable()
    {
        var edited = DialogueManager.Instance.Live?.CurrentNpc.Live?.Get<NpcProgram>();
        goUpBtn.SetActive(false);
        tasksTab.Active = edited.Exists;
        notAvailableTab.Active = !edited.Exists;
        if (edited.Exists)
        {
            Init(edited);
        }
        else
        {
            Detach();
        }
    }

    protected override void OnDestroy() => Detach();

    private void Detach()
    {
        if (program.Exists)
        {
            program.OnError -= ShowStatus;
            program.OnStep -= ShowStatus;
            program.OnInventoryChange -= UpdateInventory;
        }

        program = null;
    }

    private void StopProgram()
    {
        program.Live?.StopProgram();
        RefreshSteppingState();
    }

    private void ShowRows(NpcProgram shown)
    {
        // Sends the rows of the level that was open back to their own container before the editor
        // becomes the open level; otherwise a loop's rows would stay in the shared list.
        Level.PlaceItems(false);
        SetLevel(this);
        Clear();
        AddRows(shown.commands);
        RefreshSteppingState();
    }

    private void UpdateProgram()
    {
        if (program.Exists && !program.IsRunning)
        {
            // The list is refilled next, so an index into the old one could point at another
            // command or past the end.
            program.commandIndex = 0;
            CollectCommands(program.commands);
            RefreshSteppingState();
        }
    }
}
