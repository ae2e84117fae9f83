/*
 * Holds the quest-update callback; listeners join with +=, since plain assignment replaces the
 * others.
 */
namespace Lumarra;

public static partial class GenericCallBack
{
    public static Action<QuestSystem.Quest>? OnQuestUpdated;
}
