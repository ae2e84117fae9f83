/*
 * Behaves exactly as the puzzle step, under a type of its own.
 */
namespace QuestSystem;

public sealed class DeliverParcel : SolvePuzzle;
