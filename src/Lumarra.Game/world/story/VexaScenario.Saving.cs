/*
 * Writes the story and the skill tree into saved games and brings them back. The save system asks
 * for each by key and returns the bytes under the same key; the scenario passes through Collect
 * when saving and Resume when loading. Resume checks the record before it touches the story, then
 * places the characters and calls Restart at the saved stage. SaveUserProgress picks a temporary
 * or an automatic save by the current stage.
 */
namespace Lumarra;

public sealed partial class VexaScenario : SaveGameSystem.IListener
{
    /// <summary>
    /// The keys are part of the save format: a renamed key would no longer match records already
    /// written.
    /// </summary>
    public const string SaveKeyScenario = "Level1Scenario";
    public const string SaveKeySkillTree = "SkillTree";

    public byte[] OnCollectSaveData(string key) => key switch
    {
        SaveKeyScenario => SaveRecord.Write(ScenarioSaveData.Version, Collect().Write),
        SaveKeySkillTree => SaveSkills(),
        _ => [],
    };

    public void OnLoadSaveData(string key, byte[] data)
    {
        if (key == SaveKeyScenario)
        {
            SaveRecord.Read(data, ScenarioSaveData.Version, (reader, version) =>
            {
                // The record is read in full and its end checked before Resume runs, so one that
                // fails either step changes nothing in the story.
                ScenarioSaveData save = ScenarioSaveData.Read(reader, version);
                SaveRecord.AtEnd(reader);
                Resume(save);
            });
        }
        else if (key == SaveKeySkillTree)
        {
            LoadSkills(data);
        }
    }

    public void SaveUserProgress()
    {
        // Departures are tested first, so that leaving for a race makes a temporary save and not
        // an automatic one. Stages before PelkoDlg1 that are not departures save nothing.
        if (StageOrder.IsDeparture(stage))
        {
            SaveGameSystem.ignoreKeys.Add(SaveKeyScenario);
            SaveTemporarily();
        }
        else if (stage >= Stage.PelkoDlg1)
        {
            Run(SaveGameSystem._Save(SaveGameSystem.NextAutoSaveId, $"[AUTO] {GetCurrentStageTitle()}", isAuto: true, isTemp: false));
        }
    }

    private void SaveTemporarily() =>
        Run(SaveGameSystem._Save(SaveGameSystem.TempSaveId, $"[TEMP] {GetCurrentStageTitle()}", isAuto: true, isTemp: true));

    private ScenarioSaveData Collect()
    {
        var player = Player.PlayerTransform.Live ?? Player.Transform;
        return new ScenarioSaveData
        {
            Player = (player.Position, player.Rotation),
            Stage = stage,
            Mode = Profile.GameMode,
            CollectedCrystals = collectedCrystals,
            Crystals = Array.ConvertAll(crystals, crystal => crystal.Active),
            FlagMissionStarted = flagMissionStarted,
            CollectedFlags = collectedFlags,
            Flags = Array.ConvertAll(flags, flag => flag.Active),
            HoistedFlags = hoistedFlags,
            Gardener = (sustainabilityNpc.Transform.Position, sustainabilityNpc.Transform.Rotation),
        };
    }

    private void Resume(ScenarioSaveData save)
    {
        if (!Enum.IsDefined(save.Stage))
        {
            Log.Error($"The save names an unknown stage: {save.Stage}");
            return;
        }

        // A mode that is neither order would leave the story in neither: the record is damaged.
        if (!Enum.IsDefined(save.Mode))
        {
            Log.Error($"The save names an unknown play mode: {(int)save.Mode}");
            return;
        }

        (collectedCrystals, claimedCrystals) = (save.CollectedCrystals, save.Crystals);
        (flagMissionStarted, collectedFlags, hoistedFlags) = (save.FlagMissionStarted, save.CollectedFlags, save.HoistedFlags);
        claimedFlags = save.Flags;
        // While isReturning is set, only the crystals and flags come from the save; its stage,
        // mode and poses are left aside.
        if (isReturning)
        {
            UpdateFlags();
            return;
        }

        (Profile.GameMode, Profile.ScenarioStageOffset) = (save.Mode, 0);
        if (save.Gardener is var (position, rotation))
        {
            sustainabilityNpc.Teleport(position, rotation);
        }

        TeleportPlayer(save.Player.Position, save.Player.Rotation);
        // Must be set before Restart: BeginVexaRace1 reads it as the stage starts, to offer a
        // rematch instead of starting the race, and OnStageStart then clears it.
        resumedAt = save.Stage;
        Restart(save.Stage, resetPuzzles: false);
    }

    /// <summary>The user's file follows the save, so that the menus of the next start show the level that the save holds.</summary>
    private static byte[] SaveSkills()
    {
        SkillTree.Instance.SaveUserData();
        return SaveRecord.Bytes(SkillTree.Instance.Save);
    }

    private static void LoadSkills(byte[] data)
    {
        // Checked before Load, so that damaged bytes throw here while the current skill tree is
        // still unchanged.
        if (!PlayerFiles.Reads(() => SkillTree.IsWhole(data)))
        {
            throw SaveRecord.Damaged("skill tree");
        }

        SkillTree.Instance.Load(new BinaryReader(new MemoryStream(data)));
        SkillTree.Instance.SaveUserData();
        // With nothing equipped in the loaded tree, the default node supplies the body.
        var node = SkillTree.Instance.Equipped ?? SkillTree.Instance.DefaultNode!;
        Equip(node.name);

        // A save's pose may wait for the body that this makes; it must not be lost to where the controller stood.
        var (position, rotation) = Player.Pose;
        Player.SwitchRobot(node.name);
        Player.Teleport(position, rotation);
        GenericCallBack.OnEquipedSkill?.Invoke(node);
    }
}
