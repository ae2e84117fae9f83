namespace Lumarra;

/// <summary>A node of a line-drawing board. Its colour shows its part in the stroke, and its name identifies it in saves.</summary>
public sealed class SphereNode : Component
{
    public const string ConnectClip = "NodeConnect";

    public static readonly Color Resting = new(1, 235 / 255f, 4 / 255f);

    public Signal OnNodeConnected = new();
    public Signal OnNodeConnectFail = new();

    private NavGraphManager graphManager = null!;
    private MeshRenderer r = null!;
    private ClipPlayer? anim;
    private Color lastColor = Resting;

    public string txt { get; private set; } = "";

    public Color Shown => r.Color;

    private bool TakesInput => !graphManager.isEditor && graphManager.state == NavGraphManager.State.Runing;

    private bool JoinsByTap => graphManager.navGraph.Nodes.Count == 0 || graphManager.connectingType == NavGraphManager.ConnectingType.Tap;

    public void ReSet() => Keep(Resting);

    /// <summary>Takes the look of a node on the stroke, without any event.</summary>
    public void ShowSelected() => Keep(Color.Blue);

    public void Select()
    {
        ShowSelected();
        OnNodeConnectedTrigger();
    }

    public void DeSelect()
    {
        r.Color = lastColor;
        OnNodeConnectFailTrigger();
    }

    public void ValidNode() => r.Color = Color.Green;

    public void InValidNode() => r.Color = Color.Red;

    /// <summary>Shows whether the board would take this node.</summary>
    public void Preview() => r.Color = graphManager.CheckNode(this) ? Color.Green : Color.Red;

    public void OnNodeConnectedTrigger()
    {
        OnNodeConnected.Raise();
        Play(ConnectClip);
    }

    public void OnNodeConnectFailTrigger() => OnNodeConnectFail.Raise();

    /// <summary>Plays a clip, if the node has one of that name.</summary>
    public void Play(string clip) => anim.Live?.Play(clip);

    public void DoOnMouseUp()
    {
        if (!TakesInput || !JoinsByTap)
        {
            return;
        }

        if (graphManager.AddNode(this))
        {
            Select();
        }
        else
        {
            Keep(Color.Red);
            OnNodeConnectFailTrigger();
        }
    }

    public void DoOnMouseDrag()
    {
        if (!TakesInput)
        {
            return;
        }

        if (JoinsByTap)
        {
            Preview();
        }
        else if (graphManager.AddNode(this))
        {
            Select();
        }
        else
        {
            InValidNode();
            OnNodeConnectFailTrigger();
        }
    }

    /// <summary>The pointer has left: a preview ends.</summary>
    public void DoOnMouseExit() => r.Color = lastColor;

    /// <summary>The node that a camera sees under the pointer.</summary>
    public static SphereNode? UnderPointer(Camera camera) =>
        Physics.CastRay(camera.ScreenToRay(Input.Pointer), out var hit, 999, LayerMask.Of(GenericPuzzle.TouchLayer))
            ? hit.Collider.Get<SphereNode>()
            : null;

    protected override void OnCreate()
    {
        txt = Name;
        graphManager = GetInParents<NavGraphManager>()!;
        r = GetInChildren<MeshRenderer>()!;
        anim = GetInChildren<ClipPlayer>();
        ReSet();
    }

    private void Keep(Color color) => r.Color = lastColor = color;
}
