namespace Lumarra.Server;

internal sealed partial class Ledger
{
    /// <summary>The body that every game starts with, and may put on again for nothing.</summary>
    public const string DefaultBody = "Single Wheel";

    /// <summary>
    /// Charges a payment at least the price of the game's skill tree. Putting on a body costs what the record says, as the game
    /// puts on the body of a loaded save for nothing, but only a body that has been bought can be put on.
    /// </summary>
    private void ApplySkill(LogRecord.SkillPaid payment)
    {
        SkillPrices? prices = SkillPrices.Of(payment.Skill);
        int charged = Math.Max(0, payment.Cost);
        switch (payment)
        {
            case LogRecord.SkillEquipped { Skill.Length: 0 }:
                break;
            case LogRecord.SkillEquipped equip when equip.Skill == DefaultBody || player.Bodies.Contains(equip.Skill):
                player.Body = equip.Skill;
                break;
            case LogRecord.SkillEquipped equip:
                Refuse($"putting on {Shortened(equip.Skill)}, which was never bought");
                break;
            case LogRecord.SkillBought when prices is not null:
                charged = Charge(payment, prices.ToBuy);
                player.Bodies.Add(payment.Skill);
                break;
            case LogRecord.SkillUpgraded upgrade when prices is not null:
                charged = Charge(payment, prices.ToReach(upgrade.Level));
                player.Upgrades++;
                break;
            default:
                Refuse($"paying for the unknown skill \"{Shortened(payment.Skill)}\"");
                break;
        }
        player.Electrons = Math.Max(0, player.Electrons - charged);
    }

    private int Charge(LogRecord.SkillPaid payment, int price)
    {
        if (payment.Cost < price)
        {
            Refuse($"{Shortened(payment.Skill)} at {payment.Cost}, where the game charges {price}");
        }

        return Math.Max(payment.Cost, price);
    }
}
