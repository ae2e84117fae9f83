namespace QuestSystem;

/// <summary>Solved by closing the skill tree that it opens.</summary>
public sealed class OpenSkillTree : QuestBehavior
{
    public Entity skilltreePanel = null!;

    public override void Activate() => Entity.Active = skilltreePanel.Active = true;

    public override void UpdateBehavior() { }

    public void OnClose()
    {
        OnSolved();
        skilltreePanel.Active = false;
    }
}
