namespace Lumarra;

/// <summary>One figure to draw. A step must follow an edge that is not drawn yet, and drawing them all completes the level.</summary>
public partial class NavGraphManager : Component
{
    public State state;
    public ConnectingType connectingType;
    public Sprite? Icon;

    /// <summary>The key of the figure's name.</summary>
    [Localize]
    public new string Name = "";

    /// <summary>Told when the figure is complete; a board that is being drawn in the workshop has none.</summary>
    public GenericPuzzle? gameManager;

    /// <summary>The level records a new figure in place of being played.</summary>
    public bool isEditor;

    public Transform cameraPos = null!;
    public NavGraph navGraph = new();
    public bool gameComplete;
    public Signal onLevelStart = new();
    public Signal completeEvent = new();

    public enum State
    {
        None,
        Runing,
    }

    public enum ConnectingType
    {
        Drag,
        Tap,
    }

    public List<SphereNode> nodes { get; private set; } = [];

    /// <summary>The graph whose nodes are the player's path.</summary>
    public virtual NavGraph Path => navGraph;

    public virtual void Reset()
    {
    }

    public virtual void Initialize()
    {
        state = State.Runing;
        if (isEditor)
        {
            navGraph = new NavGraph();
        }
        else
        {
            navGraph.Reset();
        }

        gameComplete = false;
        RecolourNodes();
        UpdateEdges();
        onLevelStart.Raise();
    }

    public bool AddNode(SphereNode node) => AddNode(node, true);

    public virtual bool AddNode(SphereNode node, bool handleComplete)
    {
        if (navGraph.Nodes.Count > 0)
        {
            if (navGraph.GetEdge(navGraph.LastNode, node) is not { Connected: false } edge)
            {
                return false;
            }

            edge.Connected = true;
        }

        navGraph.Append(node);
        UpdateEdges();
        Conclude(navGraph.IsComplete(), handleComplete);
        return true;
    }

    public virtual bool CheckNode(SphereNode node) =>
        navGraph.Nodes.Count == 0 || navGraph.GetEdge(navGraph.LastNode, node) is { Connected: false };

    public virtual void RemoveLastNode() => navGraph.StepBack()?.Erase();

    public SphereNode? FindSphereNode(string txt) => nodes.Find(node => node.txt == txt);

    /// <summary>Forgets the path and all that was drawn.</summary>
    public void Wipe()
    {
        Path.Reset();
        gameComplete = false;
        RemoveLine();
        RecolourNodes();
    }

    /// <summary>Gives the nodes on the path the selected look, and the others the resting one.</summary>
    public void RecolourNodes()
    {
        nodes.ForEach(node => node.ReSet());
        Path.Nodes.ForEach(step => step.sphereNode.ShowSelected());
    }

    protected override void OnCreate()
    {
        FindParts();
        if (!isEditor)
        {
            ShowHints();
        }
    }

    protected void FindParts()
    {
        currentLineRenderer = Require<LineRenderer>();
        nodes = GetAllInChildren<SphereNode>();
    }

    protected void Conclude(bool complete, bool handleComplete)
    {
        gameComplete = complete;
        if (complete && handleComplete)
        {
            completeEvent.Raise();
            RemoveLine();
            gameManager.Live?.NextLevel();
        }
    }
}
