namespace Lumarra;

/// <summary>One robot body or upgrade: its row of the table and the player's state of it.</summary>
public sealed class SkillTreeNode(SkillTree tree)
{
    private const float PriceGrowth = 0.2f;

    public int id;

    /// <summary>Also the localization key and, for a body, the key of its model.</summary>
    public string name = "";
    public string? desc;
    public Type type;

    /// <summary>The base price in electrons.</summary>
    public int cost;

    /// <summary>0 until it is bought.</summary>
    public int level;
    public int maxLevel = 1;

    /// <summary>The highest level that the story has allowed so far.</summary>
    public int maxAvailableLevel = 1;
    public float maxAddedSpeed = 1;
    public float maxRaceAddedSpeed = 1;
    public List<Dependancy> dependancies = [];
    public bool locked = true;

    /// <summary><see cref="Skill"/> is a robot body.</summary>
    public enum Type { Energy, Research, Skill }

    public readonly record struct Dependancy(int nodeId, int minLevel = 1);

    public int Level => level;

    public bool IsLocked => locked;

    public int MaxAvailableLevel
    {
        get => maxAvailableLevel;
        set => maxAvailableLevel = Math.Min(value, maxLevel);
    }

    public bool IsOpened => level > 0;

    public bool IsEquiped => name == Profile.LastEquippedSkill;

    public bool IsUpdateAvailable => level < maxAvailableLevel;

    /// <summary>Whether every node that this one depends on has reached its level.</summary>
    public bool IsAvailable
    {
        get
        {
            foreach ((int nodeId, int minLevel) in dependancies)
            {
                if (tree.GetNode(nodeId)?.level < minLevel)
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>The first body that this node depends on.</summary>
    public SkillTreeNode? Parent =>
        dependancies.Select(dependancy => tree.GetNode(dependancy.nodeId)).FirstOrDefault(node => node is { type: Type.Skill });

    /// <summary>0 to 1. A node without levels of its own shows its parent's.</summary>
    public float Progress => (maxLevel > 1 ? this : Parent) is { } node ? (float)node.level / node.maxLevel : 1;

    /// <summary>The price of buying it or of its next level; at the top level, that of the last step.</summary>
    public int Cost => PriceAfter(Math.Min(level, maxLevel - 1));

    public int EquipCost => PriceAfter(level - 1);

    public float SpeedFactor => 1 + AddedEffectFactor * maxAddedSpeed;

    public float RaceSpeedFactor => 1 + AddedEffectFactor * maxRaceAddedSpeed;

    /// <summary>How much of its added speed a body has earned. One without levels grows with a body it depends on.</summary>
    public float AddedEffectFactor
    {
        get
        {
            if (type != Type.Skill || !IsOpened)
            {
                return 0;
            }

            if (maxLevel > 1)
            {
                return GrowthSince(1);
            }

            foreach ((int nodeId, int minLevel) in dependancies)
            {
                if (tree.GetNode(nodeId) is { type: Type.Skill, IsOpened: true, maxLevel: >= 2 } body && minLevel < body.maxLevel)
                {
                    return body.GrowthSince(minLevel);
                }
            }
            return 0;
        }
    }

    private float GrowthSince(int startLevel) => (float)(level - startLevel) / (maxLevel - startLevel);

    private int PriceAfter(int steps)
    {
        int price = cost;
        for (int i = 0; i < steps; i++)
        {
            price += (int)MathF.Ceiling(price * PriceGrowth);
        }

        return price;
    }
}
