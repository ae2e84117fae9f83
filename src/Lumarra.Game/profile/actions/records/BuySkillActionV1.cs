namespace Lumarra;

public sealed class BuySkillActionV1 : SkillPaymentAction;
