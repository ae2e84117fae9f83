/*
 * Waits a second after the start, copies the configured levels, announces the game and enters
 * level 0. After that, callers complete tasks by name and move on by setting LevelIndex, whose
 * setter raises the level and game events. Completing a task does not move the index here. The log
 * handlers listen to the same static callbacks.
 */
namespace Lumarra;

/// <summary>Tracks named tasks on a working copy of a <see cref="LevelConfig"/>, and announces them.</summary>
public sealed class LevelManager : Component
{
    public LevelConfig levelConfig = null!;

    private List<LevelInfo> levels = [];
    private int _levelIndex = -1;

    /// <summary>
    /// Throws while the index is still -1, which lasts until Begin has entered the first level.
    /// </summary>
    public LevelInfo currentLevel => levels[LevelIndex];

    public int LevelIndex
    {
        get => _levelIndex;
        set
        {
            // An index past the end means the game is over, and the old one stays: with three
            // levels, setting 3 raises OnGameCompleted and leaves 2.
            if (!levels.ValidIndex(value))
            {
                GenericCallBack.OnGameCompleted?.Invoke();
            }
            else if (value != _levelIndex)
            {
                // Stored before the event, because currentLevel reads it.
                _levelIndex = value;
                GenericCallBack.OnLevelStarted?.Invoke(currentLevel);
            }
        }
    }

    /// <summary>
    /// Searches all levels in order, so the first of two tasks with the same name wins.
    /// </summary>
    public LevelInfo.Task? GetTask(string name) =>
        levels.SelectMany(level => level.tasks).FirstOrDefault(task => task.name == name);

    public LevelInfo.Task? GetCurrentTask() => currentLevel.tasks.Find(task => !task.completed);

    public bool IsTaskCompleted(string name) => GetTask(name)?.completed ?? false;

    public void CompleteTask(string name)
    {
        if (GetTask(name) is { } task)
        {
            // The setter raises OnTaskCompleted, even for a task that was already completed.
            task.completed = true;
        }
        else
        {
            Log.Error("Task not found : " + name);
        }
    }

    protected override void OnStart()
    {
        GenericCallBack.OnLevelStarted += LogLevelStarted;
        GenericCallBack.OnLevelCompleted += LogLevelCompleted;
        GenericCallBack.OnTaskStarted += LogTaskStarted;
        GenericCallBack.OnTaskCompleted += LogTaskCompleted;
        Run(Begin());
    }

    protected override void OnDestroy()
    {
        // The callbacks are static and outlive this component, so they would go on calling it.
        GenericCallBack.OnLevelStarted -= LogLevelStarted;
        GenericCallBack.OnLevelCompleted -= LogLevelCompleted;
        GenericCallBack.OnTaskStarted -= LogTaskStarted;
        GenericCallBack.OnTaskCompleted -= LogTaskCompleted;
    }

    private Steps Begin()
    {
        yield return Wait.Seconds(1);
        levels = levelConfig.levels.ConvertAll(level => level.Copy());
        GenericCallBack.OnGameStarted?.Invoke();
        LevelIndex = 0;
    }

    private void LogLevelStarted(LevelInfo level) => Log.Info("OnLevelStarted " + level.name);

    private void LogLevelCompleted(LevelInfo level) => Log.Info("OnLevelCompleted " + level.name);

    private void LogTaskStarted(LevelInfo.Task task) => Log.Info("OnTaskStarted " + task.name);

    private void LogTaskCompleted(LevelInfo.Task task) => Log.Info("OnTaskCompleted " + task.name);
}
