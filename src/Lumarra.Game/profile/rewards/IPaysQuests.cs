namespace Lumarra;

/// <summary>A component that completes quests through <see cref="Profile.PayQuest"/>, so that each can be held against the table.</summary>
public interface IPaysQuests
{
    /// <summary>Every quest name that it can pay.</summary>
    IEnumerable<string> PaidQuests { get; }
}
