/*
 * Looks up a character's lines by exact stage id; the first match wins, and no match gives null.
 */
namespace Lumarra;

/// <summary>All that one character can say.</summary>
public sealed class DialogueDataConfig : Asset
{
    public List<DialogueData> dialogueData = [];

    public DialogueData? Find(string stage) => dialogueData.Find(data => data.stage == stage);

    public List<Dialogue>? GetDialogues(string stage) => Find(stage)?.dialogues.ToList();
}
