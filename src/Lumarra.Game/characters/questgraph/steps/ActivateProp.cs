/*
 * Adds nothing to the interaction step: solving it also ends the interaction.
 */
namespace QuestSystem;

public sealed class ActivateProp : InteractionStep;
