namespace Lumarra;

public static partial class GenericCallBack
{
    /// <summary>A save game is about to be loaded; none of its data has been applied yet.</summary>
    public static Action<SaveGameSystem.SaveInfo>? OnLoadSaveGame;

    /// <summary>The reply to an upload has been applied to the profile.</summary>
    public static Action<Profile.UploadActionsReply>? OnServerReply;

    public static Action<SkillTreeNode>? OnEquipedSkill;
    public static Action<SkillTreeNode>? OnUpdatedSkill;
    public static Action<SkillTreeNode>? OnUnlockedSkill;
    public static Action<SkillTreeNode>? OnBuySkill;
    public static Action<SkillTreeNode>? OnUpgradeSkillAvailable;
}
