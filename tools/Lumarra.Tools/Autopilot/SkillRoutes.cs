namespace Lumarra.Tools;

/// <summary>Shopping in the skill tree.</summary>
public static class SkillRoutes
{
    public static Journey OpenSkillTree(this Journey game) => game.Click("Skills").Seconds(0.5f);

    /// <summary>Takes a body to a level, or just buys it. The tree must be open.</summary>
    public static Journey Acquire(this Journey game, string body, int level = 1)
    {
        var node = SkillTree.Instance.GetNode(body)!;
        game.Click($"{body}/Node");
        for (int next = node.level + 1; next <= level; next++)
        {
            game.Click(next == 1 ? "Buy" : "Upgrade").Until(() => node.level == next);
        }

        return game;
    }

    public static Journey Wear(this Journey game, string body) =>
        game.Click($"{body}/Node", "Equip for").Until(() => Profile.LastEquippedSkill == body);
}
