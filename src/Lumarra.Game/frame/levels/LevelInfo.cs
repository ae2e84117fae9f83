namespace Lumarra;

public sealed class LevelInfo
{
    public string name = "";
    public List<Task> tasks = [];

    public bool completed => tasks.TrueForAll(task => task.completed);

    public LevelInfo Copy() => new() { name = name, tasks = tasks.ConvertAll(task => task.Copy()) };

    /// <summary>One thing to do in a level. It is nested so that it does not hide .NET's task from the whole game.</summary>
    public sealed class Task
    {
        public string name = "";
        public int score;

        private bool _completed;

        public bool completed
        {
            get => _completed;
            set
            {
                _completed = value;
                if (value)
                {
                    GenericCallBack.OnTaskCompleted?.Invoke(this);
                }
            }
        }

        public Task Copy() => (Task)MemberwiseClone();
    }
}
