namespace Lumarra;

public sealed partial class VexaScenario
{
    private const float RewardDelay = 3;

    private int rewardTimer = -1;
    private int rewardQuestAmount;
    private string? rewardQuestName;

    public void RewardElectronsIfNotDone(string quest)
    {
        if (!Profile.IsQuestDone(quest))
        {
            Announce(() => ShowElectronRewardEffect(quest, Profile.QuestRewards.ElectronsOf(quest)));
        }
    }

    public void ShowElectronRewardEffect(string questName, int amount)
    {
        GenericNPC.CanTalk = Profile.IsQuestDone(questName);
        if (GenericNPC.CanTalk)
        {
            Log.Info($"Player has already got rewarded for quest: {questName}");
            return;
        }

        (rewardQuestAmount, rewardQuestName, rewardElectronsObject.Active) = (amount, questName, true);
        rewardText.Live?.Text = string.Format(Localization.GetString("Electron Reward", ""), amount);
    }

    public void OnCloseRewardElectrons()
    {
        GenericNPC.CanTalk = true;
        if (rewardQuestAmount > 0 && rewardQuestName is not null)
        {
            Profile.QuestComplete(rewardQuestName, Profile.ElectronReward, rewardQuestAmount);
            (rewardQuestAmount, rewardQuestName) = (0, null);
        }
    }

    public void ShowUnlockNodeEffect(SkillTreeNode node)
    {
        GenericNPC.CanTalk = false;
        var popup = rewardUnlockNodeTemplate.Spawn().Require<UIUnlockSkillEffect>();
        popup.closeEvent = skillUnlockClosed;
        popup.Init(node.name);
    }

    public void OnCloseSkillUnlock() => GenericNPC.CanTalk = true;

    private void RewardPowerPuzzle1() => RewardLevel(SkillTree.DefaultBody, "Power Puzzle (1)");

    private void RewardMechanicalPuzzle1() => RewardBody("2 Wheels", "Mechanical Puzzle (1)");

    private void Reward2048Puzzle1() => RewardLevel(SkillTree.DefaultBody, "2048 Puzzle (1)");

    private void RewardVexaRace1() => RewardBody("Spheres", "Win First Race");

    private void RewardImagePuzzle1() => RewardLevel(SkillTree.DefaultBody, "Image Puzzle (1)");

    private void RewardCollectCrystals() => Pay("Collect Crystals");

    private void RewardLaserPuzzle1() => RewardBody("Caterpillars tracks", "Laser Puzzle (1)");

    private void RewardFirstTransmission() => Unlock("4 Wheels");

    private void RewardLaserCoilPuzzle() => RewardLevel(SkillTree.DefaultBody, "Laser Coil Puzzle");

    private void RewardLaserPuzzle2() => RewardBody("Walking", "Sustainability Laser Puzzle");

    private void RewardWavePuzzle4() => RewardElectronsIfNotDone("Main Wave Puzzle");

    private void RewardPowerPuzzle2() => RewardLevel("Walking", "Power Puzzle (2)");

    private void RewardWaterPuzzle() => RewardBody("4 Legs", "Water Puzzle");

    private void RewardBallTreePuzzle() => RewardLevel("Walking", "Ball Tree Puzzle");

    private void RewardLineCubePuzzle() => RewardElectronsIfNotDone("Line Cube Puzzle");

    private void RewardConstellationPuzzle() => RewardBody("2 Legs", "Constellation Puzzle");

    private void RewardAotomicPuzzle() => RewardBody("Fly 1", "Aotomic Puzzle");

    private void RewardFranceLaserPuzzle() => RewardBody("Fly 2", "France Laser Puzzle");

    private void RewardVoltageLoadPuzzle() => RewardElectronsIfNotDone("Voltage Load Puzzle");

    private void RewardVexaQuiz() => RewardElectronsIfNotDone("Vexa Quiz");

    private void RewardMobilityGatePuzzle() => RewardElectronsIfNotDone("Mobility Gate Puzzle");

    private void RewardLevel(string body, string quest)
    {
        var node = SkillTree.Instance.GetNode(body)!;
        node.MaxAvailableLevel++;
        GenericCallBack.OnUpgradeSkillAvailable?.Invoke(node);
        RewardElectronsIfNotDone(quest);
    }

    private void RewardBody(string body, string quest)
    {
        Unlock(body);
        Pay(quest);
    }

    private void Unlock(string body)
    {
        var node = SkillTree.Instance.GetNode(body)!;
        SkillTree.Instance.UnlockNode(node);
        Announce(() => ShowUnlockNodeEffect(node));
    }

    private void Announce(Action popup)
    {
        GenericNPC.CanTalk = false;
        rewardTimer = TimerUtil.DelayCall(RewardDelay, popup);
    }

    private static void Pay(string quest) => Profile.PayQuest(quest);
}
