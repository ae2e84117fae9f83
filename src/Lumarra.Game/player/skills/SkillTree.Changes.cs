/*
 * Carries out what the player does to the tree: unlocking, buying, upgrading and equipping. Each
 * method checks the node, changes it in memory, saves, reports to Profile and calls the listeners
 * last, so that they find the new state already saved.
 */
namespace Lumarra;

// Each change gives false and changes nothing when one of its conditions fails, and otherwise rewrites the user's file.
public sealed partial class SkillTree
{
    public void UnlockNode(int id) => UnlockNode(GetNode(id));

    public void UnlockNode(string name) => UnlockNode(GetNode(name));

    public bool UnlockNode(SkillTreeNode? node)
    {
        // Null and already unlocked nodes both stop here, so an unknown id or name does no harm
        // and listeners hear of an unlock once.
        if (node is not { locked: true })
        {
            return false;
        }

        node.locked = false;
        SaveUserData();
        Profile.UnlockSkill(node.name);
        GenericCallBack.OnUnlockedSkill?.Invoke(node);
        return true;
    }

    public bool BuyNode(SkillTreeNode? node)
    {
        // The price is tested last, so the missing electrons are logged only for a node that could
        // otherwise be bought.
        if (node is not { IsAvailable: true, locked: false, IsOpened: false, Cost: var price } || !CanPay(price))
        {
            return false;
        }

        node.level = 1;
        SaveUserData();
        Profile.BuySkill(node.name, price);
        GenericCallBack.OnBuySkill?.Invoke(node);
        return true;
    }

    /// <summary>Limited by the node's top level only: keeping below the level that the story allows is up to the screens.</summary>
    public bool UpgradeNode(SkillTreeNode? node) => node is not null && Upgrade(node, node.Cost);

    /// <summary>
    /// Free of charge, but the lock, availability and top level still count.
    /// </summary>
    public bool RewardUpgradeNode(SkillTreeNode? node) => node is not null && Upgrade(node, price: 0);

    public bool EquipNode(SkillTreeNode? node)
    {
        if (node is not { type: SkillTreeNode.Type.Skill, IsAvailable: true, locked: false, IsOpened: true } || !CanPay(node.EquipCost))
        {
            return false;
        }

        equipped = node;
        SaveUserData();
        PlayerController.Instance.Live?.SwitchRobot(node.name);
        Profile.EquipSkill(node.name, node.EquipCost);
        GenericCallBack.OnEquipedSkill?.Invoke(node);
        return true;
    }

    /// <summary>Takes everything back for a new game.</summary>
    public void ResetNodes()
    {
        ResetState();
        SaveUserData();
    }

    /// <summary>
    /// Does not save, because LoadUserData also uses it to clear the last user's state before
    /// reading the file.
    /// </summary>
    private void ResetState()
    {
        foreach (SkillTreeNode node in nodes)
        {
            (node.level, node.locked) = (0, true);
        }

        equipped = null;
        // Has to follow the loop, which locks the default body as well.
        SetDefaultNodes();
    }

    private bool Upgrade(SkillTreeNode node, int price)
    {
        // With maxLevel 5, a node at level 4 rises to 5 and the next call is refused.
        if (node is not { IsAvailable: true, locked: false } || node.level >= node.maxLevel || !CanPay(price))
        {
            return false;
        }

        node.level++;
        SaveUserData();
        Profile.UpgradeSkill(node.name, node.level, node.maxLevel, price);
        PlayerController.Instance.Live?.OnUpgradeSkill(node.name);
        GenericCallBack.OnUpdatedSkill?.Invoke(node);
        return true;
    }

    /// <summary>
    /// Only compares the balance; the price itself is handed to Profile by the caller.
    /// </summary>
    private static bool CanPay(int price)
    {
        if (Profile.Electrons >= price)
        {
            return true;
        }

        Log.Error("no enough electrons");
        return false;
    }
}
