namespace Lumarra;

/// <summary>A helper robot's program. It runs its commands in turn, and tries one that fails again until it succeeds.</summary>
public sealed partial class NpcProgram : Component
{
    public enum State
    {
        Idle,
        Running,
        Finished,
        Paused,
    }

    public static readonly List<NpcProgram> ALL = [];

    public State state;
    public int commandIndex;
    public List<NpcCommand> commands = [];
    public string status = "";
    public NpcProgramData? programData;
    public bool runAtStart;

    /// <summary>The reach of the robot's hand. At 0 it follows from the agent's size.</summary>
    public float interactDistance;

    private readonly Queue<string> messages = [];
    private Routine? op;

    public event Action<NpcProgram>? OnError;

    /// <summary>Raised before each attempt at a command, and once at the end.</summary>
    public event Action<NpcProgram>? OnStep;

    public GenericNPC Npc => Entity.Require<GenericNPC>();

    public Vector3 NpcPosition => Transform.Position;

    public NpcTag? LastFindResult { get; set; }

    /// <summary>Writing queues a text, unless it is waiting already. Reading takes the oldest.</summary>
    public string? LastMessage
    {
        get => messages.TryDequeue(out string? message) ? message : null;
        set
        {
            if (value is not null && !messages.Contains(value))
            {
                messages.Enqueue(value);
            }
        }
    }

    public bool IsRunning => state == State.Running;

    public float InteractDistance =>
        interactDistance > 0 ? interactDistance : Entity.Get<NavAgent>() is { } agent ? agent.StoppingDistance + agent.Radius / 2 : 0;

    /// <summary>The innermost command at work.</summary>
    public NpcCommand? CurrentCommand => IsUnderWay ? NpcRepeat.Innermost(commands, commandIndex) : null;

    private bool IsUnderWay => state is State.Running or State.Paused;

    public void StartProgram()
    {
        op?.Stop();
        Npc.ResumeMove();
        op = Run(RunCommands());
    }

    /// <summary>A walk that the robot has begun goes on.</summary>
    public void StopProgram()
    {
        op?.Stop();
        (op, state, commandIndex) = (null, State.Idle, 0);
    }

    public void ShowError(string text)
    {
        Log.Error(text);
        OnError?.Invoke(this);
    }

    /// <summary>Pauses with an error. Only the first of a pause is reported.</summary>
    public void RiseError(string text)
    {
        if (state != State.Paused)
        {
            (state, status) = (State.Paused, text);
            ShowError(text);
        }
    }

    public void ClearError()
    {
        if (state == State.Paused)
        {
            (state, status) = (State.Running, "");
        }
    }

    public void NotifyStep() => OnStep?.Invoke(this);

    protected override void OnStart()
    {
        if (programData is { data.Length: > 0 })
        {
            LoadProgramData(programData.data);
            if (runAtStart)
            {
                StartProgram();
            }
        }
    }

    protected override void OnEnable()
    {
        ALL.Add(this);

        // Hiding the robot, as a cut scene does, has ended its runner.
        if (IsUnderWay && op is { IsRunning: false })
        {
            StartProgram();
        }
    }

    protected override void OnDisable() => ALL.Remove(this);

    private Steps RunCommands()
    {
        Log.Info("Program running");
        (state, commandIndex, status) = (State.Running, 0, "");
        while (commandIndex < commands.Count)
        {
            var command = commands[commandIndex];
            NotifyStep();

            // Stepped from here rather than run by themselves, so that stopping the runner stops every loop within it.
            for (var steps = command.Execute(this); steps.MoveNext();)
            {
                yield return steps.Current;
            }

            if (command.HasFailed)
            {
                RiseError(command.Status);
            }
            else
            {
                ClearError();
                commandIndex++;
            }
        }

        state = State.Finished;
        NotifyStep();
        Log.Info("Program finished");
    }
}
