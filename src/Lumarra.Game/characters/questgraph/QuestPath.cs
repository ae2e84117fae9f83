/*
 * A one-way link that refers to the steps themselves, not their ids.
 */
namespace QuestSystem;

public sealed record QuestPath(QuestEvent startEvent, QuestEvent endEvent);
