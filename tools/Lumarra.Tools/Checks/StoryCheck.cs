/*
 * Asks each VexaScenario among the entities for its dialogues and stage texts, and looks them up
 * in the speakers' data and in Localization.
 */
namespace Lumarra.Tools;

/// <summary>Every dialogue, objective and save title that the story can ask for exists.</summary>
public sealed class StoryCheck : IContentCheck
{
    public IEnumerable<string> CheckTree(IReadOnlyList<Entity> entities) =>
        entities.Select(entity => entity.Get<VexaScenario>()).OfType<VexaScenario>().SelectMany(ProblemsOf);

    /// <summary>
    /// An empty dialogue list counts as lacking, as does a speaker without dialogueDataConfig,
    /// while a null text key passes. Distinct keeps a repeated dialogue to one message.
    /// </summary>
    public static IEnumerable<string> ProblemsOf(VexaScenario story) =>
    [
        .. from wanted in story.Dialogues.Distinct()
           where wanted.Speaker.dialogueDataConfig?.GetDialogues(wanted.Id) is not { Count: > 0 }
           select $"{wanted.Speaker.npcName} lacks the dialogue \"{wanted.Id}\", which the story sets",
        .. from stage in Enum.GetValues<VexaScenario.Stage>()
           from key in new[] { story.PlanOf(stage).Objective, story.GetStageTitleKey(stage) }
           where key is not null && Localization.Instance.FindItem(key) is null
           select $"stage {stage}: the text \"{key}\" is not in the table",
    ];
}
