namespace Lumarra;

public sealed partial class LaserPuzzle
{
    public MissionWinType missionWinType;
    public List<Mission> messions = [];

    /// <summary>The beams that may serve a mission which has none of its own.</summary>
    public List<LaserBeam> lasers = [];

    public enum MissionWinType
    {
        /// <summary>Every mission has been completed, and all are hitting at once.</summary>
        AllHiting,

        /// <summary>Every mission has been completed, one after another if need be.</summary>
        AllDidHit,
    }

    private bool CheckMissions()
    {
        bool allDone = true;
        foreach (var mission in messions)
        {
            allDone &= (mission.didHit && missionWinType == MissionWinType.AllDidHit) || mission.Advance(this);
        }

        return allDone;
    }

    /// <summary>A beam of enough power has to rest on a target for a while.</summary>
    public sealed class Mission
    {
        public LaserBeam? laser;
        public LaserTarget target = null!;
        public float radius = 0.5f;
        public float laserPower = 1;
        public float timeToTriggerHit;
        public Signal OnDone = new();
        public Signal OnReset = new();

        private float hitingTime;

        public bool didHit { get; private set; }

        public void Reset()
        {
            (didHit, hitingTime) = (false, 0);
            OnReset.Raise();
        }

        public bool IsHitting(LaserPuzzle puzzle)
        {
            LaserBeam? near = null;
            for (int i = 0; i < (laser.Exists ? 1 : puzzle.lasers.Count) && !(near?.power >= laserPower); i++)
            {
                var last = (laser.Live ?? puzzle.lasers[i]).GetLastHit();
                near = Vector3.Distance(last.intPos, target.Transform.Position) < radius ? last : near;
            }

            target.lastLaserHit = near;
            return near?.power >= laserPower;
        }

        internal void Complete()
        {
            didHit = true;
            OnDone.Raise();
        }

        /// <summary>Counts this frame, and tells whether the mission is both complete and hitting.</summary>
        internal bool Advance(LaserPuzzle puzzle)
        {
            bool isHitting = IsHitting(puzzle);
            hitingTime = isHitting ? hitingTime + Time.Delta : 0;
            if (isHitting && !didHit && hitingTime >= timeToTriggerHit)
            {
                Complete();
            }

            return isHitting && didHit;
        }
    }
}
