namespace Lumarra;

/// <summary>The lines of one dialogue id.</summary>
public sealed class DialogueData
{
    public string stage = "";
    public DialogEvent? DialogEndEvent;
    public List<Dialogue> dialogues = [];
}
