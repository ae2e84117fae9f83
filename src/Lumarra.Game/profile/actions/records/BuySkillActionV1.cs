namespace Lumarra;

public sealed class BuySkillActionV1 : BuySkillAction;
