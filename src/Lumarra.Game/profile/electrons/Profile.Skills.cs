namespace Lumarra;

// The skill tree calls these once it has checked the balance and changed its own state.
public sealed partial class Profile
{
    /// <summary>The equipped robot body. An empty name changes nothing.</summary>
    public static string LastEquippedSkill
    {
        get => GetString("LastEquippedSkill", SkillTree.DefaultBody);
        set
        {
            if (!string.IsNullOrEmpty(value))
            {
                SetString("LastEquippedSkill", value);
            }
        }
    }

    /// <summary>Seconds walked since the last skill payment or server reply.</summary>
    public static int WalkTime
    {
        get => GetInt("WalkTime", check: false);
        set => SetInt("WalkTime", value, digest: false);
    }

    /// <summary>Seconds stood since the last skill payment or server reply.</summary>
    public static int StopTime
    {
        get => GetInt("StopTime", check: false);
        set => SetInt("StopTime", value, digest: false);
    }

    public static void BuySkill(string skill, int cost) => Pay(new BuySkillActionV1 { skill = skill, cost = cost });

    public static void EquipSkill(string skill, int cost)
    {
        LastEquippedSkill = skill;
        Pay(new EquipSkillActionV1 { skill = skill, cost = cost });
    }

    public static void UpgradeSkill(string skill, int level, int maxLevel, int cost) =>
        Pay(new UpgradeSkillActionV1 { skill = skill, level = level, maxLevel = maxLevel, cost = cost });

    public static void UnlockSkill(string skill) => Add(new UnlockSkillAction { skill = skill });

    private static void Pay(SkillPaymentAction payment)
    {
        Electrons -= payment.cost;
        payment.walkTime = WalkTime * 1000L;
        payment.stopTime = StopTime * 1000L;
        ResetPlayTime();
        Add(payment);
    }

    private static void ResetPlayTime() => (WalkTime, StopTime) = (0, 0);
}
