namespace Lumarra;

public sealed class EquipSkillActionV1 : EquipSkillAction;
