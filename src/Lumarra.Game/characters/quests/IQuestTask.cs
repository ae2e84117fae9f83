namespace Lumarra;

/// <summary>What a quest character needs of one of its quest's objects.</summary>
public interface IQuestTask
{
    /// <summary>Whether the player is offered it.</summary>
    void SetOpen(bool open);

    /// <summary>Takes on the look of being solved or not, after a load.</summary>
    void ShowSolved(bool solved);
}
