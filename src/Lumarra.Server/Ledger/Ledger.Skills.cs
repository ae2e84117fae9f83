namespace Lumarra.Server;

internal sealed partial class Ledger
{
    /// <summary>The body that every game starts with, at level 1, and may put on again for nothing.</summary>
    public const string DefaultBody = "Single Wheel";

    // The game pays whole seconds and the server fractions of them, so a balance that just covers a price in the game may
    // fall short here by a little.
    private const double Rounding = 1;

    /// <summary>
    /// Applies a payment only if the game's tree would have let the player make it: at the tree's price, whatever the record
    /// states, from a balance that covers it, for a body not yet owned or the next of its levels, once the nodes that it needs
    /// stand at their levels. Putting on a body that is owned costs the tree's price too, or nothing, as the game puts on the
    /// body of a loaded save.
    /// </summary>
    private void ApplySkill(LogRecord.SkillPaid payment)
    {
        KnowLegacyLevels();
        SkillPrices? skill = SkillPrices.Of(payment.Skill);
        string name = Shortened(payment.Skill);
        int level = LevelOf(payment.Skill);
        switch (payment)
        {
            case LogRecord.SkillEquipped { Skill.Length: 0 }:
                break;
            case LogRecord.SkillEquipped when skill is null || level == 0:
                Refuse($"putting on {name}, which was never bought");
                break;
            case LogRecord.SkillEquipped equip:
                if (TryCharge(name, equip.Cost == 0 ? 0 : skill.ToPutOnAt(level)))
                {
                    player.Body = equip.Skill;
                }

                break;
            case LogRecord.SkillBought when skill is null:
                Refuse($"buying the unknown skill \"{name}\"");
                break;
            case LogRecord.SkillBought when level > 0:
                Refuse($"buying {name}, which is already owned");
                break;
            case LogRecord.SkillBought when UnmetNeed(skill) is { } need:
                Refuse($"buying {name} before {need}");
                break;
            case LogRecord.SkillBought:
                if (TryCharge(name, skill.ToBuy))
                {
                    player.Levels[payment.Skill] = 1;
                    player.Bodies.Add(payment.Skill);
                }

                break;
            case LogRecord.SkillUpgraded when skill is null || level == 0:
                Refuse($"upgrading {name}, which was never bought");
                break;
            case LogRecord.SkillUpgraded upgrade when upgrade.Level != level + 1 || level >= skill.MaxLevel:
                Refuse($"upgrading {name} to level {upgrade.Level} from {level}, of {skill.MaxLevel}");
                break;
            case LogRecord.SkillUpgraded when UnmetNeed(skill) is { } need:
                Refuse($"upgrading {name} before {need}");
                break;
            case LogRecord.SkillUpgraded:
                if (TryCharge(name, skill.ToReach(level + 1)))
                {
                    player.Levels[payment.Skill] = level + 1;
                    player.Upgrades++;
                }

                break;
            default:
                Refuse($"paying for the unknown skill \"{name}\"");
                break;
        }
    }

    private bool TryCharge(string name, int price)
    {
        if (player.Electrons + Rounding < price)
        {
            Refuse($"{name} at {price}, with a balance of {player.Electrons:0}");
            return false;
        }

        player.Electrons = Math.Max(0, player.Electrons - price);
        return true;
    }

    private int LevelOf(string skill) =>
        player.Levels.TryGetValue(skill, out int level) ? level : skill == DefaultBody || player.Bodies.Contains(skill) ? 1 : 0;

    private string? UnmetNeed(SkillPrices skill)
    {
        foreach ((int node, int level) in skill.Needs)
        {
            string needed = SkillPrices.Of(node)?.Name ?? "";
            if (LevelOf(needed) < level)
            {
                return $"{needed} stands at level {level}";
            }
        }

        return null;
    }

    // Progress stored before levels were kept counts only upgrades, which the first body takes first, as the story offers them.
    private void KnowLegacyLevels()
    {
        if (player.Levels.Count == 0 && player.Upgrades > 0 && SkillPrices.Of(DefaultBody) is { } wheel)
        {
            player.Levels[DefaultBody] = Math.Min(1 + player.Upgrades, wheel.MaxLevel);
        }
    }
}
