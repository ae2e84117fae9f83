/*
 * Runs one of four checks in each frame of play and wins the puzzle once it passes. The pillars'
 * starting poses are recorded on creation, for ResetPillars to put back. Pillars are switched off
 * until a second after play begins, and again on leaving. Progress is kept in the targets, knobs
 * and missions, so a load first clears it through ResetPuzzle and then restores the saved part.
 */
namespace Lumarra;

/// <summary>Pillars with mirrors are moved and turned until the beams do what the puzzle's check asks.</summary>
public sealed partial class LaserPuzzle : GenericPuzzle
{
    public CheckMode checkMode;

    /// <summary>The beam that every check but the missions' follows.</summary>
    public LaserBeam? laser;

    public Transform? target;
    public float targetRadius = 0.5f;
    public string targetTag = "";
    public List<LaserTarget> targetGroup = [];

    /// <summary>In a fixed order, on which saves rely.</summary>
    public List<LaserDrag> pillars = [];

    /// <summary>
    /// Local poses in the order of the pillars, taken once in OnCreate.
    /// </summary>
    private List<(Vector3 Position, Quaternion Rotation)> pillarPoses = [];

    public enum CheckMode
    {
        /// <summary>The beam ends near the target.</summary>
        Radius,

        /// <summary>The beam ends on something with the tag.</summary>
        Tag,

        /// <summary>The beam has touched each of a group, at any time.</summary>
        TargetGroup,
        Missions,
    }

    protected override int SaveVersion => 4;

    /// <summary>
    /// Clears progress without calling PlacePillars; ResetPillars is the one that moves them back.
    /// </summary>
    public override void ResetPuzzle()
    {
        base.ResetPuzzle();
        ClearProgress();
    }

    public void ResetPillars()
    {
        PlacePillars(pillarPoses);
        ClearProgress();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pillarPoses = pillars.ConvertAll(pillar => (pillar.Transform.LocalPosition, pillar.Transform.LocalRotation));
        EnablePillars(false);
    }

    protected override Steps StartPuzzle()
    {
        if (isFreeMode)
        {
            ResetPillars();
        }

        return base.StartPuzzle();
    }

    protected override void OnPlayBegun() => CallAfter(1, HandOverPillars);

    protected override Steps ExitPuzzle()
    {
        // Leaving within the first second of play would otherwise let the pending call enable the
        // pillars after the exit.
        CancelCalls(HandOverPillars);
        if (LaserDragUI.IsVisible)
        {
            LaserDragUI.Instance.Hide();
        }

        foreach (var pillar in pillars)
        {
            if (pillar.Exists)
            {
                (pillar.cameraRotator, pillar.Enabled) = (cameraRotator, false);
            }
            else
            {
                Log.Error($"pillar is null: {Name}");
            }
        }

        return base.ExitPuzzle();
    }

    protected override void OnUpdate()
    {
        if (IsPlaying && Check())
        {
            Win();
        }
    }

    protected override void OnLateUpdate() => FollowRotator();

    protected override void Write(BinaryWriter writer)
    {
        WriteState(writer);
        // Read takes these lists in the same order, so both methods have to change together.
        writer.WriteList(pillars, pillar =>
        {
            writer.Write(pillar.Transform.LocalPosition);
            writer.Write(pillar.Transform.LocalRotation);
        });
        writer.WriteList(targetGroup, each => writer.Write(each.HasHit));
        writer.WriteList(messions, mission => writer.Write(mission.didHit));
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var loaded = ReadState(reader);
        var poses = reader.ReadList(() => (reader.ReadVector3(), reader.ReadQuaternion()));
        // Saves below version 2 hold no hits and those below 4 no missions. The empty lists make
        // the loops below do nothing.
        List<bool> hits = version >= 2 ? reader.ReadList(reader.ReadBoolean) : [];
        List<bool> missionsDone = version >= 4 ? reader.ReadList(reader.ReadBoolean) : [];
        SaveRecord.AtEnd(reader);

        // Has to come before the restoring, since it clears the hits and missions.
        ResetPuzzle();
        // Poses from saves below version 3 are read only to move the reader on, and the pillars
        // then stay where they are.
        PlacePillars(version >= 3 ? poses : []);
        foreach (var (each, hit) in targetGroup.Zip(hits))
        {
            each.ResetTarget(hit);
        }

        foreach (var (mission, _) in messions.Zip(missionsDone).Where(pair => pair.Second))
        {
            // Raises OnDone again, so that its listeners catch up with the loaded state.
            mission.Complete();
        }

        ShowLoadedState(loaded);
    }

    /// <summary>
    /// Radius needs both the beam and the target to be set; Tag and TargetGroup need the beam.
    /// </summary>
    private bool Check() => checkMode switch
    {
        CheckMode.Radius => Vector3.Distance(laser!.GetLastHitPoint(), target!.Position) < targetRadius,
        CheckMode.Tag => laser!.GetLastHitTag() == targetTag,
        CheckMode.TargetGroup => CheckGroup(),
        _ => CheckMissions(),
    };

    private bool CheckGroup()
    {
        bool all = true;
        foreach (var each in targetGroup)
        {
            // The operator doesn't short-circuit, so a target touched in this frame records its
            // hit even if an earlier one is still missing.
            all &= each.CheckHit(laser!);
        }

        return all;
    }

    private void HandOverPillars()
    {
        Get<Collider>()?.Enabled = false;
        EnablePillars(true);
    }

    private void EnablePillars(bool enable) => pillars.ForEach(pillar => (pillar.cameraRotator, pillar.Enabled) = (cameraRotator, enable));

    private void PlacePillars(List<(Vector3, Quaternion)> poses)
    {
        // Zip stops at the shorter list, so an empty one moves nothing.
        foreach (var (pillar, pose) in pillars.Zip(poses))
        {
            (pillar.Transform.LocalPosition, pillar.Transform.LocalRotation) = pose;
        }
    }

    private void ClearProgress()
    {
        targetGroup.ForEach(each => each.ResetTarget(false));
        GetAllInChildren<DragKnob>().ForEach(knob => knob.OnReset());
        messions.ForEach(mission => mission.Reset());
    }
}
