/*
 * Leads through the mazes in order and saves which one is current. Reaching the target restores
 * the finished maze and begins the next, or wins after the last. Each Level keeps its ball's
 * starting place and its maze's rotation, which Save has to record before a Restore can put them
 * back. One level is active at a time.
 */
namespace Lumarra;

public sealed partial class BallMazePuzzle
{
    public List<Level> levels = [];

    /// <summary>Equals the number of levels once the last is solved.</summary>
    public int currentLevelIndex;

    /// <summary>
    /// With 3 levels, the index 3 of a solved puzzle still gives levels[2]. The list must not be
    /// empty.
    /// </summary>
    public Level currentLevel => levels[Math.Clamp(currentLevelIndex, 0, levels.Count - 1)];

    public void OnReachTarget()
    {
        if (!IsPlaying)
        {
            return;
        }

        if (currentLevelIndex >= levels.Count - 1)
        {
            currentLevelIndex = levels.Count;
            Win();
            return;
        }

        // Has to come before the index moves, since currentLevel follows it.
        currentLevel.Restore();
        currentLevelIndex++;
        ShowOnlyCurrentLevel();
        BeginLevel();
    }

    public void OnResetClicked()
    {
        // Puts back the ball alone; the maze's rotation is not restored here.
        currentLevel.RestoreBall();
        currentLevel.Play(Level.StartupClip);
        PauseControl();
    }

    public void ResetLevels()
    {
        // A won puzzle returns to play only if it is active and has its camera. This is settled
        // first because the ball's kinematic state below depends on IsPlaying.
        if (gameState == GameState.Won)
        {
            gameState = active && trCam.Exists ? GameState.Playing : GameState.Idle;
        }

        currentLevelIndex = 0;
        levels.ForEach(level => level.Restore());
        ShowOnlyCurrentLevel();
        currentLevel.Ball.IsKinematic = !IsPlaying;
        PauseControl();
    }

    protected override void Write(BinaryWriter writer)
    {
        WriteState(writer);
        writer.Write(currentLevelIndex);
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var state = ReadState(reader);
        int level = reader.ReadInt32();
        SaveRecord.AtEnd(reader);
        ResetPuzzle();
        // Set after the reset, so that the reset can't replace it, and before
        // ShowOnlyCurrentLevel, which picks the maze by it.
        currentLevelIndex = level;
        ShowLoadedState(state);
        ShowOnlyCurrentLevel();
    }

    private void BeginLevel()
    {
        currentLevel.Ball.IsKinematic = false;
        PauseControl();
        currentLevel.OnStart.Raise();
        currentLevel.Play(Level.StartupClip);
    }

    /// <summary>
    /// Drops the input in progress and gives the detector a new spell without control, both at a
    /// level's start and after a reset.
    /// </summary>
    private void PauseControl()
    {
        inputState = InputState.None;
        inputDetector.disableControlFor = DisableControlFor;
    }

    private void ShowOnlyCurrentLevel() => levels.ForEach(level => level.SetActive(level == currentLevel));

    public sealed class Level
    {
        public const string StartupClip = "MazeStartup";
        public const string ShutdownClip = "MazeShutdown";

        public Entity MazeObject = null!;
        public Body Ball = null!;
        public Transform target = null!;

        /// <summary>Emits from the vertices of <see cref="answerMesh"/>, which become the way to the target.</summary>
        public ParticleEmitter Hint = null!;

        public MeshRenderer answerMesh = null!;
        public Signal OnStart = new();

        private Vector3 orginalBallPos;

        public Quaternion orginalMazeRotation { get; private set; }

        /// <summary>
        /// Searches inactive children too, so a graph that is switched off is still found.
        /// </summary>
        public MazeGraph? graph => MazeObject.GetInChildren<MazeGraph>(includeInactive: true);

        /// <summary>
        /// World values, to be taken while ball and maze stand in their starting places.
        /// </summary>
        public void Save() => (orginalBallPos, orginalMazeRotation) = (Ball.Transform.Position, MazeObject.Transform.Rotation);

        public void Restore()
        {
            RestoreBall();
            MazeObject.Transform.Rotation = orginalMazeRotation;
        }

        public void RestoreBall()
        {
            // Stops the ball first, or it would carry its speed along to the starting place.
            Ball.Halt();
            Ball.Transform.Position = orginalBallPos;
        }

        public void SetActive(bool state) => Ball.Entity.Active = MazeObject.Active = state;

        /// <summary>
        /// Does nothing for a maze without a clip player.
        /// </summary>
        public void Play(string clip) => MazeObject.GetInChildren<ClipPlayer>()?.Play(clip);
    }
}
